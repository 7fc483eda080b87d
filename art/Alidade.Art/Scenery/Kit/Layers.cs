namespace Alidade.Art.Scenery;

/// <summary>Placements and layer effects, each lasting until it is disposed of.</summary>
internal static class Layers
{
    /// <summary>Moves the origin. A negative scale mirrors left and right.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas c, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(c);
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(scale, MathF.Abs(scale));
        return restore;
    }

    /// <summary>Draws something that stands on its own origin.</summary>
    public static void Put(this SKCanvas c, float x, float y, float scale, Action<SKCanvas> draw, float degrees = 0)
    {
        using (c.At(x, y, scale, degrees))
            draw(c);
    }

    public static SKAutoCanvasRestore Zoomed(this SKCanvas c, float x, float y, float scale)
    {
        var restore = c.At(x, y, scale);
        c.Translate(-x, -y);
        return restore;
    }

    public static SKAutoCanvasRestore Within(this SKCanvas c, string outline)
    {
        var restore = new SKAutoCanvasRestore(c);
        using var path = PathData.Parse(outline);
        c.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Sinks what is drawn into haze or shadow.</summary>
    public static SKAutoCanvasRestore Veiled(this SKCanvas c, SKColor veil, float amount) =>
        c.Layer(new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(veil.Fade(amount), SKBlendMode.SrcATop) });

    public static SKAutoCanvasRestore Faded(this SKCanvas c, float opacity) =>
        c.Layer(new SKPaint { Color = SKColors.White.Fade(opacity) });

    /// <summary>Edges what is drawn with light on the side that the offset points to.</summary>
    public static SKAutoCanvasRestore Rimmed(this SKCanvas c, float dx, float dy, SKColor light) =>
        c.Layer(new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(dx, dy, 0, 0, light) });

    /// <summary>Covers the whole canvas.</summary>
    public static void Flood(this SKCanvas c, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader };
        c.DrawPaint(paint);
    }

    /// <summary>Darkens all that has been drawn towards the night.</summary>
    public static void Dim(this SKCanvas c, float amount) => c.DrawColor(Palette.Night.Fade(amount), SKBlendMode.SrcOver);

    /// <summary>Lets a picture sink into the night between two heights, and stay there below.</summary>
    public static void Nightfall(this SKCanvas c, float from, float to, float depth = 1)
    {
        SKColor[] stops = [.. Enumerable.Range(0, 9).Select(step => Palette.Night.Fade(depth * Easing.Ease(step, 0, 8)))];
        using var shader = SKShader.CreateLinearGradient(new(0, from), new(0, to), stops, SKShaderTileMode.Clamp);
        c.Flood(shader);
    }

    public static void Vignette(this SKCanvas c, float width, float height, float depth = 0.6f)
    {
        SKColor[] stops = [Palette.Night.Fade(0), Palette.Night.Fade(0), Palette.Night.Fade(depth * 0.3f), Palette.Night.Fade(depth)];
        var fit = SKMatrix.CreateScale(width, height);
        using var shader = SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.72f, stops, null, SKShaderTileMode.Clamp, fit);
        c.Flood(shader);
    }

    private static SKAutoCanvasRestore Layer(this SKCanvas c, SKPaint effect)
    {
        var restore = new SKAutoCanvasRestore(c);
        using (effect)
            c.SaveLayer(effect);
        return restore;
    }
}
