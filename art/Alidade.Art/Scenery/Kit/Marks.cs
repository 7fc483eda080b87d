/*
 * Turns outlines and simple shapes into antialiased paint on a canvas. Shape, Poly and Arch build
 * on Stroke, and Disc and Ring on Oval; these, like Box and Line, end in the private Paint, which
 * makes the brush from a Wash and the shape's bounds. Halo makes its own brush, because its light
 * must be blended and not laid over.
 */
namespace Alidade.Art.Scenery;

/// <summary>The marks that all scenery is made of. Outlines are SVG path data.</summary>
internal static class Marks
{
    /// <summary>
    /// A width of 0 means filling, since Paint strokes only above 0.
    /// </summary>
    public static void Shape(this SKCanvas c, string outline, Wash wash) => c.Stroke(outline, wash, 0);

    public static void Stroke(this SKCanvas c, string outline, Wash wash, float width)
    {
        using var path = PathData.Parse(outline);
        // Tight bounds leave out control points beyond the curve, so a gradient spans the visible
        // outline.
        Paint(path.TightBounds, wash, width, paint => c.DrawPath(path, paint));
    }

    /// <summary>
    /// In path data, pairs after the first are lines: 0, 0, 800, -30, 800, 30 becomes "M0 0 800 -30
    /// 800 30Z", a triangle.
    /// </summary>
    public static void Poly(this SKCanvas c, Wash wash, params float[] corners) => c.Shape($"M{string.Join(' ', corners)}Z", wash);

    public static void Box(this SKCanvas c, float x, float y, float width, float height, Wash wash, float round = 0)
    {
        // Standardizing lets a negative width or height extend the box left or up.
        var box = SKRect.Create(x, y, width, height).Standardized;
        Paint(box, wash, 0, paint => c.DrawRoundRect(box, round, round, paint));
    }

    public static void Oval(this SKCanvas c, float x, float y, float rx, float ry, Wash wash, float stroke = 0)
    {
        var box = new SKRect(x - rx, y - ry, x + rx, y + ry);
        Paint(box, wash, stroke, paint => c.DrawOval(box, paint));
    }

    public static void Disc(this SKCanvas c, float x, float y, float radius, Wash wash) => c.Oval(x, y, radius, radius, wash);

    public static void Ring(this SKCanvas c, float x, float y, float radius, Wash wash, float width) =>
        c.Oval(x, y, radius, radius, wash, width);

    public static void Line(this SKCanvas c, float x1, float y1, float x2, float y2, Wash wash, float width) =>
        Paint(new SKRect(x1, y1, x2, y2).Standardized, wash, width, paint => c.DrawLine(x1, y1, x2, y2, paint));

    /// <summary>A slightly pointed arch, given the middle of its sill.</summary>
    public static string ArchAt(float x, float sill, float width, float height)
    {
        // For x 540, sill 760, width 320 and height 500, the sides rise from 760 to 445.6 and
        // curve to a tip at 260. The height should exceed 0.58 of the width, or the sides would
        // run downwards.
        var (half, top) = (width / 2, sill - height);
        var (spring, shoulder) = (top + width * 0.58f, top + width * 0.1f);
        return $"M{x - half} {sill}V{spring}Q{x - half} {shoulder} {x} {top}Q{x + half} {shoulder} {x + half} {spring}V{sill}Z";
    }

    public static void Arch(this SKCanvas c, float x, float sill, float width, float height, Wash wash) =>
        c.Shape(ArchAt(x, sill, width, height), wash);

    /// <summary>Adds light that dies away from a point.</summary>
    public static void Halo(this SKCanvas c, float x, float y, float radius, SKColor colour, float strength, float squash = 1)
    {
        // The stops are evenly spaced and fall fast, then reach 0 at the radius, so no rim shows.
        // Screen blending can only lighten what is beneath.
        SKColor[] stops = [.. new[] { 1, 0.58f, 0.3f, 0.13f, 0.04f, 0 }.Select(share => colour.Fade(strength * share))];
        using var shader = SKShader.CreateRadialGradient(default, radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        using var _ = c.At(x, y);
        c.Scale(1, squash);
        c.DrawCircle(0, 0, radius, paint);
    }

    public static void Lamplight(this SKCanvas c, float x, float y, float radius, float strength = 0.6f, float squash = 1) =>
        c.Halo(x, y, radius, 0xFFFFB457, strength, squash);

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(this SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        // The star is drawn with a radius of 10 and scaled, so its halo reaches 1.6 times the
        // radius asked for.
        using var _ = c.At(x, y, radius / 10);
        c.Halo(0, 0, 16, colour, 0.6f);
        c.Shape("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", colour);
    }

    private static void Paint(SKRect bounds, Wash wash, float stroke, Action<SKPaint> draw)
    {
        // The gradient is made anew for each shape's bounds, so one Wash fits any size; without a
        // gradient the plain colour is used. Shader and brush are disposed of on return, so draw
        // must not keep them.
        using var shader = wash.Gradient?.Invoke(bounds);
        using var paint = new SKPaint { Color = wash.Colour, Shader = shader, IsAntialias = true, IsStroke = stroke > 0 };
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (stroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        draw(paint);
    }
}
