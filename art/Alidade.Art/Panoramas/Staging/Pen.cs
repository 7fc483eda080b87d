/*
 * Draws every shape through Draw, which paints the colour canvas and, where needed, repeats the
 * shape on the mask. Painting sets both canvases to metres with y upward, runs the drawing, then
 * reads UsedLight to decide whether to keep the mask. Within moves both canvases together, while
 * Glaze and Cut change the blend that Draw reads until their action ends.
 */
namespace Alidade.Art.Panoramas;

/// <summary>Draws a painting's colours, and keeps its mask of shining parts in step with them.</summary>
internal sealed class Pen(SKCanvas colours, SKCanvas lights)
{
    private SKBlendMode blend = SKBlendMode.SrcOver;

    /// <summary>
    /// Stays true once a shining brush is used. Before that the mask is blank, so dark shapes need
    /// not be drawn on it.
    /// </summary>
    public bool UsedLight { get; private set; }
    /// <summary>
    /// Reaches the colours alone; what is drawn straight on it leaves the mask as it was.
    /// </summary>
    public SKCanvas Canvas => colours;

    /// <summary>
    /// A width of 0 means a filled shape, here and wherever an outline defaults to 0.
    /// </summary>
    public void Fill(string path, Brush brush) => Stroke(path, 0, brush);

    public void Stroke(string path, float width, Brush brush)
    {
        using var shape = PathData.Parse(path);
        Draw(shape.Bounds, width, brush, (canvas, paint) => canvas.DrawPath(shape, paint));
    }

    public void Line(float x, float y, float toX, float toY, float width, Brush brush) =>
        Draw(default, width, brush, (canvas, paint) => canvas.DrawLine(x, y, toX, toY, paint));

    /// <summary>A rectangle standing on the middle of its foot.</summary>
    public void Block(float x, float y, float width, float height, Brush brush, float rounding = 0)
    {
        var box = SKRect.Create(x - width / 2, y, width, height);
        Draw(box, 0, brush, (canvas, paint) => canvas.DrawRoundRect(box, rounding, rounding, paint));
    }

    public void Oval(float x, float y, float across, float up, Brush brush, float outline = 0)
    {
        var box = new SKRect(x - across, y - up, x + across, y + up);
        Draw(box, outline, brush, (canvas, paint) => canvas.DrawOval(box, paint));
    }

    public void Disc(float x, float y, float radius, Brush brush, float outline = 0) => Oval(x, y, radius, radius, brush, outline);

    /// <summary>The gently pointed arch of Calvenna's doors and windows.</summary>
    public void Arch(float x, float y, float width, float height, Brush brush, float outline = 0)
    {
        // At width 1 and height 2 the sides rise straight to 1.38, then curve towards 1.8 and meet
        // at 2. The curves still climb where they meet, which makes the point.
        float half = width / 2, top = y + height, spring = top - width * 0.62f, bend = top - width * 0.2f;
        Stroke($"M{x - half} {y} V{spring} Q{x - half} {bend} {x} {top} Q{x + half} {bend} {x + half} {spring} V{y} Z", outline, brush);
    }

    public void Spike(float x, float y, float width, float height, Brush brush) =>
        Fill($"M{x - width / 2} {y} L{x} {y + height} L{x + width / 2} {y} Z", brush);

    /// <summary>
    /// The leaf is drawn one unit long from its stem and then scaled, and its greatest width is
    /// plumpness times length. Angle 0 points up and -90 to the right.
    /// </summary>
    public void Leaf(float x, float y, float length, float angle, Brush brush, float plumpness = 0.36f) =>
        Within(x, y, length, angle, () => Fill($"M0 0 Q{plumpness} .45 0 1 Q{-plumpness} .45 0 0", brush));

    public void Star(float x, float y, float radius, int points, Brush brush)
    {
        for (var i = 0; i < points; i++)
            Within(x, y, radius, i * 360f / points, () => Fill("M0 0 L.17 .3 L0 1 L-.17 .3 Z", brush));
    }

    /// <summary>Draws with the origin moved, scaled and turned anticlockwise. A negative scale mirrors left and right.</summary>
    public void Within(float x, float y, float scale, float angle, Action draw)
    {
        SKCanvas[] both = [colours, lights];
        foreach (var canvas in both)
        {
            // The canvas applies the last step first: shapes are scaled, then turned, then moved.
            // Line widths scale too, so 0.08 inside a scale of 0.3 is 0.024 m.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(angle);
            canvas.Scale(scale, Math.Abs(scale));
        }

        draw();
        Array.ForEach(both, canvas => canvas.Restore());
    }

    /// <summary>Draws only over what is already painted.</summary>
    public void Glaze(Action draw) => Blended(SKBlendMode.SrcATop, draw);

    /// <summary>Cuts the shapes out of what is already painted.</summary>
    public void Cut(Action draw) => Blended(SKBlendMode.DstOut, draw);

    /// <summary>
    /// The mask gets the same blend, so an opaque Cut also removes the glow there.
    /// </summary>
    private void Blended(SKBlendMode mode, Action draw)
    {
        blend = mode;
        draw();
        blend = SKBlendMode.SrcOver;
    }

    private void Draw(SKRect box, float outline, Brush brush, Action<SKCanvas, SKPaint> shape)
    {
        using var shader = brush.Over(box);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = outline > 0, StrokeWidth = outline, BlendMode = blend };
        (paint.Color, paint.Shader) = (shader is null ? brush.From : SKColors.White, shader);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        shape(colours, paint);
        UsedLight |= brush.Shines;
        // An opaque plain shape goes on the mask in black, so that it hides the glow of what it
        // covers. One with any transparency, such as a Mist, is left out and the glow stays.
        if (!UsedLight || (!brush.Shines && Math.Min(brush.From.Alpha, brush.To.Alpha) < 255))
            return;
        (paint.Color, paint.Shader) = (brush.Shines ? SKColors.White : SKColors.Black, null);
        shape(lights, paint);
    }
}
