/*
 * Holds the colours, panels and picture paths that set the two looks apart, as two fixed
 * instances. The builders take text and accent colours from the one look they are given, while
 * CodexScene hands the backdrops, panels and banners of both to the CodexTypeManager.
 */
namespace Alidade.Game.Scenes;

/// <summary>One of the codex's two looks: parchment-light for study, night-dark within the story.</summary>
internal sealed record CodexLook(string Name, string BackdropPath, Panel Entry, Panel Search, Colour Text, Colour FaintText, Colour Accent)
{
    public static readonly CodexLook Academic = new(
        "academic",
        "screens/parchment.svg",
        new Panel { Fill = Colour.Hex(0xFCF6E8), Corners = 18, Border = Theme.Brass.WithAlpha(0.5f), BorderWidth = 2 },
        new Panel { Fill = Colour.Hex(0xFFFCF4), Corners = Corners.Round, Border = Theme.Brass, BorderWidth = 3 },
        Theme.Ink, Theme.FadedInk, Theme.DarkClay);

    public static readonly CodexLook Story = new(
        "story",
        "screens/night.webp",
        new Panel { Fill = Theme.DeepBlue, Corners = 18, Border = Theme.Brass.WithAlpha(0.35f), BorderWidth = 2 },
        Theme.NightDisc,
        Theme.Parchment, Colour.Hex(0xB9BFCB), Theme.Glow);

    public Picture Backdrop => Pictures.Load(BackdropPath);

    /// <summary>
    /// Brass moved a fifth of the way to the accent. It is worked out once, at construction, so a
    /// copy made using "with" and another Accent would keep the old divider.
    /// </summary>
    public Panel Divider { get; } = new() { Fill = Colour.Lerp(Theme.Brass, Accent, 0.2f) };

    /// <summary>
    /// Name is part of the file name: "economy" in the story look gives
    /// categories/economy-story.svg.
    /// </summary>
    public Picture Banner(string categoryId) => Pictures.Load($"categories/{categoryId}-{Name}.svg");
}
