using Alidade.Game.Codex;

namespace Alidade.Game.Scenes;

/// <summary>One item's row in the codex. In Arabic its category mirrors the whole row, and turns the title back.</summary>
internal static class CodexEntry
{
    public const float Height = 148;

    private const float Tile = Height - 16;
    private const string Thumbnail = "Thumbnail";

    private static readonly Panel TileFace = new() { Fill = Colour.Hex(0x2B4E6A), Corners = 12 };

    public static void Build(Stack category, CodexItemDefinition item, CodexLook look)
    {
        var row = Pictures.Show(category, null, name: item.id).Sized(Theme.ContentWidth - 40, Height);
        Pictures.Show(row, TileFace, name: "Tile").At(Anchor.Left, 8, 0, Tile, Tile);
        Pictures.Show(row, item.ThumbnailSprite, name: Thumbnail).At(Anchor.Left, 8, 0, Tile, Tile).LoadsLazily = true;
        Labels.Heading(row, look.Text).OneLine().Fill(new Insets(Tile + 40, 0, 110, 0));
        Pictures.Icon(row, "chevron", Theme.Brass, 0).At(Anchor.Right, -32, 0, 48, 48);
        row.Tappable(Sounds.Effect("open"));
        row.Add(new CodexItem { ItemDetails = item });
    }

    /// <summary>What is still to be found shows only its outline, under a lock.</summary>
    public static void Lock(CodexItem entry)
    {
        entry.Require<Image>().Alpha = 0.6f;
        entry.ChildNamed(Thumbnail)!.Require<Image>().Colour = Colour.Hex(0x04070E).WithAlpha(0.8f);
        entry.ChildNamed("icon")!.Require<Image>().Sprite = Pictures.IconNamed("lock");
        entry.Find<Label>()!.Colour = Colour.Hex(0x9AA4B6);
    }
}
