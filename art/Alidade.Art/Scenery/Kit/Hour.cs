namespace Alidade.Art.Scenery;

/// <summary>The light of one time of day.</summary>
/// <param name="Sky">From the zenith to the horizon.</param>
/// <param name="Far">What distant things pale to.</param>
/// <param name="Near">What near things darken to.</param>
internal sealed record Hour(SKColor[] Sky, SKColor Sun, SKColor Far, SKColor Near, SKColor Water, float Stars, float LitWindows)
{
    public static readonly Hour Dusk = new(
        [0xFF0D1730, 0xFF152A4C, 0xFF1F3E66, 0xFF34507A, 0xFF6F5A7C, 0xFFC26E62, 0xFFF2A866],
        0xFFFFC27A, 0xFF96627A, 0xFF1A1E3C, 0xFF7C5C74, 0.9f, 0.4f);

    public static readonly Hour Sunset = new(
        [0xFF22345C, 0xFF4A4A74, 0xFF8E5F76, 0xFFD07C62, 0xFFF6B56E], 0xFFFFCE86, 0xFFA56A76, 0xFF221F3E, 0xFF9A6A72, 0.3f, 0.4f);

    public static readonly Hour Night = new(
        [0xFF091124, 0xFF0F1B33, 0xFF152A4A, 0xFF1D3C5E, 0xFF2F5C76], 0xFF5A8CA8, 0xFF28486A, 0xFF0C152C, 0xFF24466A, 1, 0.3f);

    public static readonly Hour Dawn = new(
        [0xFF1E3C62, 0xFF3A6C8A, 0xFF86989E, 0xFFE8B08C, 0xFFFFDC9A], 0xFFFFE6B0, 0xFFC0908C, 0xFF34365A, 0xFFD09C84, 0.15f, 0.15f);

    public SKColor Horizon => Sky[^1];
}
