using SkiaSharp;

namespace Alidade.Engine;

/// <summary>The canvas being drawn on, with the paint and shapes that every graphic reuses so that a frame allocates next to nothing.</summary>
internal sealed class Painter(GRContext context, MeshPass meshes) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect rounded = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public GRContext Context => context;
    public MeshPass Meshes => meshes;
    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The shared paint, set to one colour; it strokes if given a width.</summary>
    public SKPaint Pen(Colour colour, float strokeWidth = 0)
    {
        paint.Reset();
        (paint.IsAntialias, paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (true, colour.Skia, strokeWidth > 0, strokeWidth);
        return paint;
    }

    /// <summary>The shared paint, set to multiply an image or a shader by a colour.</summary>
    public SKPaint Tinted(Colour tint, SKShader? shader = null)
    {
        Pen(Colour.White.WithAlpha(tint.A)).Shader = shader;
        var hue = (SKColor)tint.WithAlpha(1).Skia;
        if (hue == SKColors.White) return paint;
        if (tints.Count > MostTints) ForgetTints();
        paint.ColorFilter = tints.GetValueOrDefault(hue) ?? (tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate));
        return paint;
    }

    public SKRoundRect Rounded(SKRect rect, Corners corners, float inset = 0)
    {
        var most = Math.Min(rect.Width, rect.Height) / 2;
        (radii[0], radii[1]) = (Radius(corners.TopLeft), Radius(corners.TopRight));
        (radii[2], radii[3]) = (Radius(corners.BottomRight), Radius(corners.BottomLeft));
        rounded.SetRectRadii(SKRect.Inflate(rect, -inset, -inset), radii);
        return rounded;

        SKPoint Radius(float wanted) => new Vector2(Math.Max(0, Math.Min(wanted, most) - inset));
    }

    /// <summary>Fills without smoothing the edges, which on a large rectangle is much the faster way.</summary>
    public void FillRect(SKRect rect, SKPaint fill)
    {
        fill.IsAntialias = false;
        Canvas.DrawRect(rect, fill);
    }

    public void FillRect(SKRect rect, Colour colour) => FillRect(rect, Pen(colour));

    public void FillRegion(SKRegion region, SKPaint fill)
    {
        fill.IsAntialias = false;
        Canvas.DrawRegion(region, fill);
    }

    public void DrawImage(SKImage image, in Placement placement)
    {
        var frame = placement.Frame(new Vector2(image.Width, image.Height));
        var shown = SKRect.Intersect(frame, placement.Rect);
        if (placement.Corners != default) Canvas.ClipRoundRect(Rounded(shown, placement.Corners), antialias: true);
        else if (placement.Fit == Fit.Cover) Canvas.ClipRect(shown);
        Tinted(placement.Tint).IsAntialias = false;
        Canvas.DrawImage(image, frame, Smooth, paint);
    }

    public void Dispose()
    {
        ForgetTints();
        rounded.Dispose();
        paint.Dispose();
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
