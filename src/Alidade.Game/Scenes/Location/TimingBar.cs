using Tarvic.Experiences.Pickpocketing;

namespace Alidade.Game.Scenes;

/// <summary>Pickpocketing's panel with its growing bar, and the purses that count the good taps.</summary>
internal static class TimingBar
{
    private const float IndicatorHeight = 112, BarHeight = 30, PipSize = 104;

    private static readonly Vector2 PanelSize = new(PickPocketingLevel.LongestBar + 100, IndicatorHeight + 56);
    private static readonly Panel Face = new() { Fill = Theme.Night, Corners = 48, Border = Theme.Brass, BorderWidth = 3 };
    private static readonly Panel Socket = new() { Fill = Theme.Teal, Corners = Corners.Round, Border = Theme.Brass, BorderWidth = 3 };

    /// <summary>Dark-edged, so that it is seen on the gold as well as in the groove.</summary>
    private static readonly Panel Bar = new() { Fill = Theme.Parchment, Corners = 6, Border = Theme.Ink, BorderWidth = 3 };

    public static (PickPocketUI Bar, CanvasGroupFade Progress) Build(SceneObject canvas, MiniGameSite site)
    {
        // The area's own position is taken off the panel's, so a holder places it. Each stage puts the panel somewhere else
        // along the area, and the area is only as tall as the panel, so that it keeps its height and stays clear of the purse.
        var area = canvas.Child("Timing").Bottom(Theme.Margin, PanelSize.Y).Child("Area").Sized(Theme.ContentWidth, PanelSize.Y);
        var panel = Pictures.Show(area, Face, name: "Panel").At(Anchor.BottomLeft, 0, 0, PanelSize.X, PanelSize.Y);
        panel.Box.Pivot = Anchor.Centre;
        var indicator = Pictures.Show(panel, null, name: "Indicator").Sized(PickPocketingLevel.LongestBar + 24, IndicatorHeight);
        indicator.Material = new Material { Shader = Shader.Load("shaders/timing-window.sksl") };
        var line = Pictures.Show(indicator.Child("Track").Sized(0, BarHeight), Bar, name: "Bar");

        var progress = canvas.Child("Progress").Top(MiniGameHeader.Bottom + 20, PipSize)
            .Row(spacing: 24, mirrors: true).Aligned(Anchor.Centre);
        var bar = panel.Add(new PickPocketUI
        {
            Enabled = false,
            requiredTaps = PickPocketing.StageCount,
            pips = [.. Enumerable.Range(0, PickPocketing.StageCount).Select(_ => Pip(progress))],
            mainIndicatorMaterial = indicator.Material,
            indicatorArea = area.Box,
            parentRect = panel.Box,
            progressLineCanvasGroup = line.Add(new Group()),
            progressLine = line.Box,
            progressBarMinMax = new(PickPocketingLevel.ShortestBar, PickPocketingLevel.LongestBar),
            canvasGroupFade = LocationParts.HiddenFade(panel),
            setItemPOIStates = site.Parts.PoiStates,
            baseExperience = site.Experience,
        });
        return (bar, LocationParts.HiddenFade(progress));
    }

    private static Image Pip(Stack row)
    {
        var socket = Pictures.Show(row, Socket, name: "Pip").Sized(PipSize, PipSize);
        Purse(Theme.Night.WithAlpha(0.7f));
        return Purse(Colour.White.WithAlpha(0));

        Image Purse(Colour tint) =>
            socket.Child("Purse").Fill(new Insets(10, 10)).Add(new Image { Sprite = Pictures.Load("figures/purse.svg"), Colour = tint });
    }
}
