/*
 * Draws a constellation by one value, lit, which runs from 0 to 1 and drives the halo, the lines,
 * the figure and the stars together. Figure and Lines are SVG path data in the same coordinates,
 * so they must be changed together to stay aligned. Lines may hold only straight segments, because
 * its points also serve as the stars and a curve would add its control points.
 */
using Alidade.Art.Scenery;

namespace Alidade.Art.Cutscenes;

/// <summary>A figure in the sky, about 300 across: its stars, the lines between them and the picture that pilots see in it.</summary>
internal sealed record Constellation(string Figure, string Lines)
{
    public static readonly Constellation Ferryman = new(
        "M-150 60Q-90 96 0 94Q100 94 156 50Q130 132 70 136H-84Q-134 116 -150 60ZM-44 92" +
        "L-30 -10Q-44 -60 -8 -82L48 -62L44 -46L14 -48L30 92Z" +
        "M-24 -108A20 20 0 1 1 16 -108A20 20 0 1 1 -24 -108ZM28 -150L100 160L108 158L35 -152Z",
        "M-150 60L-84 134L70 134L156 50M-4 -108L-12 -50L-6 92M-12 -50L52 -56M31 -150L52 -56L104 158");

    public static readonly Constellation Heron = new(
        "M130 -118L66 -140Q40 -156 22 -132Q4 -100 34 -66Q46 -40 10 -38Q-70 -30 -128 66" +
        "Q-60 62 -22 52L-16 160H-10L-10 48L28 92L-4 112L0 117" +
        "L38 93L4 42Q74 6 62 -54Q54 -84 42 -104Q44 -122 66 -122Z",
        "M130 -118L42 -136L28 -96L52 -36L-14 48L-128 66L-30 -26L52 -36M-14 48L-13 160");

    public static readonly Constellation Lamp = new(
        "M-84 10Q-20 -30 50 10L128 -6Q110 70 14 84L34 112H-54L-34 84Q-80 70 -92 44" +
        "C-160 50 -160 -34 -100 -20L-98 -6C-140 -14 -138 32 -94 28Z" +
        "M120 -22C80 -50 116 -84 122 -124C140 -84 160 -50 120 -22Z",
        "M122 -80L126 -4L50 66L-10 110L-70 60L-136 6L-20 -10L126 -4");

    public void Draw(SKCanvas c, float lit)
    {
        using var lines = Brush.Parse(Lines);
        c.Halo(0, 0, 280, 0xFF6CB4D0, 0.3f * lit);
        c.Shape(Figure, new SKColor(0xFF9CD0E0).Fade(0.34f * Timing.Ease(lit, 0.4f, 1)));
        // The trim runs over the total length, so the lines appear in the order in which Lines
        // gives them.
        using var drawn = SKPathEffect.CreateTrim(0, lit);
        using var paint = new SKPaint { Color = Palette.Glow, IsStroke = true, StrokeWidth = 3, IsAntialias = true, PathEffect = drawn };
        c.DrawPath(lines, paint);
        var stars = lines.Points;
        // Ferryman has 12 points, so at lit 0.5 the value is 6.5: stars 0 to 5 are past their
        // ranges and star 6 is halfway through its own.
        for (var i = 0; i < stars.Length; i++)
            c.Sparkle(stars[i].X, stars[i].Y, 5 + 13 * Timing.Ease(lit * (stars.Length + 1), i, i + 1), 0xFFFFF4D4);
    }
}
