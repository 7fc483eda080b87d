using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A glowing edge around the meshes on and below its object, or around the picture in the sprite of its object's image.</summary>
public sealed class Outline : Component
{
    private const int HaloWidth = 128;
    private const int HaloMargin = 16;

    private (Picture Picture, SKImage Image)? halo;

    public Colour Colour { get; set; } = Colour.White;
    public float Alpha { get; set; } = 1;

    /// <summary>How far it stands out from a mesh, in screen units.</summary>
    public float Width { get; init; } = 8;

    /// <summary>From 0 to 1, how much of a soft glow surrounds a picture.</summary>
    public float BlurShift { get; set; }

    /// <summary>From 0 to 1, how much of a firm edge it has.</summary>
    public float DilateShift { get; set; } = 1;

    /// <summary>What must be enabled for the outline to show; with none it always shows.</summary>
    public OutlineView? ShownBy { get; init; }

    internal Colour Shown => Colour.WithAlpha(ShownBy is { IsRunning: false } ? 0 : Colour.A * Alpha);

    internal void DrawHalo(Painter painter, Picture? picture, in Placement placement)
    {
        if (picture is null || Shown.A == 0 || BlurShift + DilateShift == 0 || HaloOf(picture) is not { } image) return;
        var frame = placement.Frame(picture.Size);
        var margin = frame.Width * HaloMargin / HaloWidth;

        // The halo holds the firm edge in its red channel and the glow in its green one.
        using var mix = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, Shown.R, 0, 0, 0, 0, Shown.G, 0, 0, 0, 0, Shown.B, 3 * DilateShift, 1.2f * BlurShift, 0, 0, 0]);
        var paint = painter.Pen(Colour.White);
        paint.ColorFilter = mix;
        painter.Canvas.DrawImage(image, SKRect.Inflate(frame, margin, margin), Painter.Smooth, paint);
    }

    protected override void OnDestroy() => halo?.Image.Dispose();

    private SKImage? HaloOf(Picture picture)
    {
        if (halo?.Picture == picture) return halo.Value.Image;
        using var bitmap = picture.File.Rasterise(HaloWidth);
        if (bitmap is null) return null;

        using var shape = SKImage.FromBitmap(bitmap);
        using var surface = SKSurface.Create(new SKImageInfo(shape.Width + (2 * HaloMargin), shape.Height + (2 * HaloMargin)));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (channel, spread) in new[] { (SKColors.Red, 1f), (SKColors.Lime, 5f) })
        {
            using var shadow = SKImageFilter.CreateDropShadowOnly(0, 0, spread, spread, channel);
            using var paint = new SKPaint { ImageFilter = shadow, BlendMode = SKBlendMode.Plus };
            surface.Canvas.DrawImage(shape, HaloMargin, HaloMargin, Painter.Smooth, paint);
        }

        halo?.Image.Dispose();
        halo = (picture, surface.Snapshot());
        return halo.Value.Image;
    }
}

/// <summary>A camera's switch for the outlines that name it.</summary>
public sealed class OutlineView : Component;
