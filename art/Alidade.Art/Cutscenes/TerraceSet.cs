/*
 * Paints the terrace shared by both films, back to front: sky, sea and town, then balustrade,
 * floor, arch and lanterns, and finally the caller's watchers. The far layers shift by 0.3 of drop
 * and the terrace by all of it, which gives the tilt its depth.
 */
using Alidade.Art.Scenery;

namespace Alidade.Art.Cutscenes;

/// <summary>The top of the Star Terrace, with the arch from which the astrolabe hangs.</summary>
internal static class TerraceSet
{
    public const float Size = 0.56f;
    /// <summary>
    /// Where the astrolabe hangs when drop is 0. Paint leaves it out, so callers draw it themselves
    /// and add drop to Y.
    /// </summary>
    public static readonly Vector2 Pivot = new(540, 1010);

    /// <param name="drop">How far the camera has tilted up, which moves near things down most.</param>
    public static void Paint(SKCanvas c, Hour hour, float drop, Action<SKCanvas> watchers)
    {
        SKColor stone = 0xFF4A4468;
        Sky.Paint(c, hour, 1520 + drop * 0.3f, 540, seed: 5, clouds: 4);
        using (c.At(0, drop * 0.3f))
        {
            Sea.Paint(c, hour, 1520, 1920);
            new Town(hour, 0.3f, 3).Row(c, -20, 1100, x => 1680 - MathF.Abs(x - 540) * 0.16f, 0.6f, 1800);
        }

        using var _ = c.At(0, drop);
        c.Balustrade(0, 1080, 1740, 110, stone.Shaded(0.7f));
        c.Box(0, 1738, 1080, 400, Wash.Down(stone.Shaded(0.3f), Palette.Night, Palette.Night));
        c.Stroke("M170 900A370 370 0 0 1 910 900", Wash.Round(0xFF9A7038), 28);
        // Each tick stands at right angles to the path. At the left foot the arch runs upwards,
        // (0, -1), so the tick goes to x + 12, towards the inside.
        foreach (var (at, along) in PathData.Along("M170 900A370 370 0 0 1 910 900", 29))
            c.Line(at.X, at.Y, at.X - along.Y * 12, at.Y + along.X * 12, Palette.Ink.Fade(0.6f), 3);
        c.Line(540, 530, 540, 630, Palette.Brass, 9);
        c.Sparkle(540, 500, 34, Palette.Glow);
        foreach (var x in new[] { 170, 910 })
        {
            c.Column(x, 1780, 58, 890, stone);
            c.Put(x + MathF.Sign(x - 540) * 70, 1180, 1.3f, Fittings.Lantern);
            c.Line(x, 1180, x + MathF.Sign(x - 540) * 70, 1180, Fittings.Iron, 6);
        }

        c.Lamplight(540, 1790, 420, 0.3f, 0.18f);
        using (c.Rimmed(0, -2, Palette.Glow))
        using (c.Veiled(hour.Near, 0.45f))
            watchers(c);
    }
}
