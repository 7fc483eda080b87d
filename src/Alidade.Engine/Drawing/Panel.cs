using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Colours spread along a line, or outward from its start, between <see cref="Anchor"/> points of a rectangle.</summary>
public sealed record Gradient(Vector2 From, Vector2 To, params Colour[] Colours)
{
    public bool IsRadial { get; init; }

    /// <summary>Where each colour stands, from 0 to 1; evenly spread if there are none.</summary>
    public float[]? Stops { get; init; }

    public static Gradient Down(params Colour[] colours) => new(Anchor.Top, Anchor.Bottom, colours);

    public static Gradient Outward(params Colour[] colours) => new(Anchor.Centre, Anchor.Right, colours) { IsRadial = true };
}

/// <summary>A rectangle drawn sharp at any size: filled, bordered, rounded and shadowed as asked.</summary>
public sealed class Panel : Sprite
{
    private const int MostShaders = 16;

    private readonly Dictionary<SKRect, SKShader> shaders = [];
    private SKMaskFilter? blur;

    /// <summary>Plain white, to be tinted.</summary>
    public static Panel Solid { get; } = new() { Fill = Colour.White };

    public static Panel Disc { get; } = new() { Fill = Colour.White, Corners = Corners.Round };

    public Colour Fill { get; init; }
    public Gradient? Gradient { get; init; }
    public Corners Corners { get; init; }
    public Colour Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>How far inside the edge the border runs.</summary>
    public float BorderInset { get; init; }

    /// <summary>How far a soft shadow spreads beneath it.</summary>
    public float Shadow { get; init; }

    public override Vector2 Size => Vector2.Zero;

    internal override float Overhang => 2 * Shadow;

    internal override bool IsOpaque(in Placement placement) =>
        Corners == default && (Gradient is null ? Fill.A == 1 : Array.TrueForAll(Gradient.Colours, static colour => colour.A == 1));

    internal override void Draw(Painter painter, in Placement placement)
    {
        var (rect, tint) = (placement.Rect, placement.Tint);

        // A gradient cannot be spread over nothing.
        if (rect.Width == 0 || rect.Height == 0) return;
        if (Shadow > 0)
        {
            var shade = painter.Pen(Colour.Black.WithAlpha(0.4f * tint.A * tint.A));
            shade.MaskFilter = blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            painter.Canvas.DrawRoundRect(painter.Rounded(rect with { Location = rect.Location + new SKPoint(0, Shadow / 2) }, Corners), shade);
        }

        if (Gradient is not null || Fill.A > 0)
        {
            var fill = Gradient is null ? painter.Pen(Fill * tint) : painter.Tinted(tint, ShaderFor(Gradient, rect));
            if (Corners == default && Math.Min(rect.Width, rect.Height) > 100) painter.FillRect(rect, fill);
            else painter.Canvas.DrawRoundRect(painter.Rounded(rect, Corners), fill);
        }

        if (BorderWidth > 0)
            painter.Canvas.DrawRoundRect(painter.Rounded(rect, Corners, BorderInset + (BorderWidth / 2)), painter.Pen(Border * tint, BorderWidth));
    }

    private SKShader ShaderFor(Gradient gradient, SKRect rect)
    {
        if (shaders.TryGetValue(rect, out var known)) return known;
        if (shaders.Count >= MostShaders)
        {
            foreach (var shader in shaders.Values) shader.Dispose();
            shaders.Clear();
        }

        var colours = Array.ConvertAll(gradient.Colours, colour => (SKColor)colour.Skia);
        var onRect = SKMatrix.CreateScaleTranslation(rect.Width, -rect.Height, rect.Left, rect.Bottom);
        return shaders[rect] = gradient.IsRadial
            ? SKShader.CreateRadialGradient(gradient.From, Vector2.Distance(gradient.From, gradient.To), colours, gradient.Stops, SKShaderTileMode.Clamp, onRect)
            : SKShader.CreateLinearGradient(gradient.From, gradient.To, colours, gradient.Stops, SKShaderTileMode.Clamp, onRect);
    }
}
