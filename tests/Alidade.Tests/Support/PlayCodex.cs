using Alidade.Game.Codex;

namespace Alidade.Tests.Support;

/// <summary>Ways of playing the codex and the item view by touch, in any language.</summary>
public static class PlayCodex
{
    private static readonly Vector2 OnThePlate = new(540, 1400);

    /// <summary>The items that the list holds in open categories, whether or not they are scrolled into view.</summary>
    public static List<CodexItemDefinition> Listed =>
    [
        .. Stage.FindAll<CodexItem>()
            .Where(entry => entry.Box.ScreenBounds.Min.Y >= entry.Object.Parent!.Box.ScreenBounds.Min.Y - 1)
            .Select(entry => entry.ItemDetails!),
    ];

    public static CodexItemDefinition Item(string id) => StoryDefinition.LoadItems().Single(item => item.id == id);

    public static Player OpenCodexFromMenu(this Player player) => player.TapWhenReady("codex-card").UntilScene(SceneNames.Codex);

    public static Player ToggleCategory(this Player player, string categoryId)
    {
        var header = Stage.FindAll<CodexCategory>().Single(category => category.Object.Name == categoryId).OpenClose;
        return player.ScrollCodexTo(header).Tap(header).Wait(0.3f);
    }

    /// <summary>Opens the item's category if need be, and scrolls to its entry.</summary>
    public static Player BringUp(this Player player, CodexItemDefinition item)
    {
        if (!Listed.Contains(item)) player.ToggleCategory(item.categoryId);
        return player.ScrollCodexTo(Stage.FindAll<CodexItem>().Single(entry => entry.ItemDetails == item));
    }

    public static Player OpenEntry(this Player player, CodexItemDefinition item) => player.BringUp(item).Tap(item.id).Wait(0.4f);

    public static Player CloseItem(this Player player) => player.TapWhenReady("close").Wait(0.4f);

    /// <summary>Replaces the search, and waits for its result.</summary>
    public static Player SearchCodex(this Player player, string query)
    {
        if (player.CanTap("clear")()) player.Tap("clear");
        return player.Tap(Stage.Find<TextField>()!.Box.ScreenBounds.Centre).Type(query).Wait(0.6f);
    }

    /// <param name="distance">Negative to the left, which is towards the next picture.</param>
    public static Player SwipePicture(this Player player, float distance = -300) =>
        player.Drag(OnThePlate, OnThePlate + new Vector2(distance, 0)).Wait(1.2f);

    private static Player ScrollCodexTo(this Player player, Component target)
    {
        const float Notch = 150;
        return player.Wheel(Screen.Centre, (target.Box.ScreenBounds.Centre.Y - Screen.Centre.Y) / Notch).Wait(1.5f);
    }
}
