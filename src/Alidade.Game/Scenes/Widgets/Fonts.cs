/*
 * Pairs each typeface with its own metrics, for the label builders to choose from by role.
 */
namespace Alidade.Game.Scenes;

public static class Fonts
{
    public static readonly Font Display = new("fonts/Cinzel-Bold.ttf") { Tracking = 0.05f, BaselineDrop = 0.35f, LineSpacing = 1.22f };
    public static readonly Font Reading = new("fonts/Alegreya-Regular.ttf");
    public static readonly Font Strong = new("fonts/Alegreya-Bold.ttf") { LineSpacing = 1.15f };
    public static readonly Font Italic = new("fonts/Alegreya-Italic.ttf");

    /// <summary>
    /// The bold face repeats all three metrics with its own values, such as an enlargement of 1.18
    /// against 1.12, so tuning the regular face leaves bold text unchanged.
    /// </summary>
    public static readonly Font Arabic = new("fonts/NotoNaskhArabic-Regular.ttf")
    {
        LineSpacing = 1.55f,
        BaselineDrop = 0.25f,
        Enlargement = 1.12f,
        Bold = new("fonts/NotoNaskhArabic-Bold.ttf") { LineSpacing = 1.5f, BaselineDrop = 0.27f, Enlargement = 1.18f },
    };
}
