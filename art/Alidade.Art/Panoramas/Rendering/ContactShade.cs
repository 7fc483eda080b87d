/*
 * Draws the low faces from above into a blurred Texture once, then At turns its opacity into a
 * brightness factor for a point.
 */
namespace Alidade.Art.Panoramas;

/// <summary>A blurred plan of whatever stands near the floor, which darkens the ground round it and seats it there.</summary>
internal sealed class ContactShade
{
    private const float Span = 48, Density = 24;
    private readonly Texture plan;

    public ContactShade(IEnumerable<Face> faces)
    {
        using var bitmap = new SKBitmap((int)(Span * Density), (int)(Span * Density), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3.5f, 3.5f) };
        // An upright face is only a line from above; the stroke of 4 pixels, a sixth of a unit,
        // gives it breadth.
        using var paint = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.SaveLayer(blur);
        // Leaves out the floor and flat things up to 0.12, which would darken everything, and
        // whatever hangs from 0.9 up.
        foreach (var face in faces.Where(face => face is { Low.Y: < 0.9f, High.Y: > 0.12f, Surface.CastsShadow: true }))
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. face.Corners.Select(corner =>
                new SKPoint((corner.X + Span / 2) * Density, (corner.Z + Span / 2) * Density))]);
            using var path = outline.Detach();
            canvas.DrawPath(path, paint);
        }

        // Restoring the layer applies the blur to all outlines together, so it must come before
        // the copy into the Texture.
        canvas.Restore();
        plan = new(bitmap);
    }

    /// <summary>
    /// Full shade halves the light at the floor and fades with height: 0.5 at y 0, 0.75 at 0.3,
    /// none at 0.6.
    /// </summary>
    public float At(Vector3 point) => point.Y > 0.6f || Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) > Span / 2 ? 1
        : 1 - 0.5f * Math.Min(1, 1 - point.Y / 0.6f) * plan.Sample(new Vector2(point.X, point.Z) / Span + new Vector2(0.5f), 1, false).W;
}
