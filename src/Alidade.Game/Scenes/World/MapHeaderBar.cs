using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The bar of three tabs across the top of the map and of the story codex. Its corners are left to the round buttons.</summary>
public sealed record MapHeaderBar(SceneObject Object, MapHeaderBar.Tab Tracker, MapHeaderBar.Tab Map, MapHeaderBar.Tab Codex) : ISceneNode
{
    public const float Height = 196;

    public static readonly Colour ChosenText = Theme.Glow;
    public static readonly Colour RestingText = Colour.Hex(0xB9BFCB);

    private static readonly Panel Highlight =
        new() { Gradient = Gradient.Down(Theme.Teal.WithAlpha(0), Theme.Teal.WithAlpha(0.6f)) };

    /// <summary>The bar with no tab lit and nothing bound.</summary>
    public static MapHeaderBar Build(ISceneNode parent)
    {
        var face = Pictures.Block(parent.Child("Header").Floating().Top(0, Height), Theme.Night);
        face.BlocksTouches = true;
        Pictures.Block(face, Theme.Brass).Bottom(0, 3);

        var row = face.Child("Tabs").Fill(new Insets(170, 0)).Row(mirrors: true);
        var bar = new MapHeaderBar(
            face.Object.Parent!, Tab.Of(row, "tracker", "rete"), Tab.Of(row, "map", "map"), Tab.Of(row, "codex", "book"));
        bar.Add(new MapHeaderUI
        {
            trackerDefinition = Texts.Label("tracker"),
            worldDefinition = Texts.Label("map"),
            codexDefinition = Texts.Label("codex"),
            TrackerText = bar.Tracker.Title.titleTextAsset,
            WorldText = bar.Map.Title.titleTextAsset,
            CodexText = bar.Codex.Title.titleTextAsset,
        });
        return bar;
    }

    /// <summary>The bar as the codex shows it: only in story mode, with the other two tabs leading back to the world map.</summary>
    /// <param name="cover">The scene's cover, shown at first. It is lifted here in every mode.</param>
    public static MapHeaderBar ForCodex(ISceneNode parent, ModalFade cover)
    {
        var bar = Build(parent);
        bar.Add(new MapHeaderCodex());
        var (label, line, background, _) = bar.Codex.Title;
        (label.Colour, line.Alpha, background.Alpha) = (ChosenText, 1, 1);

        var wayBack = parent.Child("Way back").Floating().Add(new LoadTrackerDirty { fader = cover });
        bar.Tracker.Button.Clicked.Bind(wayBack.OnTracker, Leave);
        bar.Map.Button.Clicked.Bind(Leave);
        return bar;

        void Leave() => wayBack.LoadSceneBehind(cover, SceneNames.World);
    }

    public sealed record Tab(Button Button, TitleObject Title)
    {
        internal static Tab Of(Stack row, string name, string icon)
        {
            var tab = row.Child(name + " tab").Sized(0, Height).Flex();
            var background = Pictures.Show(tab, Highlight);
            var line = Pictures.Block(tab, Theme.Glow).Bottom(0, 8);
            background.Alpha = line.Alpha = 0;
            Pictures.Icon(tab, icon, Theme.Brass, 0).At(Anchor.Top, 0, -40, 64, 64);
            var label = Labels.Title(tab, RestingText, 38).Centred().OneLine().Bottom(22, 64, margin: 10);

            var button = tab.Tappable();
            button.GivesWhenPressed = false;
            return new Tab(button, new TitleObject(label, line, background));
        }
    }
}
