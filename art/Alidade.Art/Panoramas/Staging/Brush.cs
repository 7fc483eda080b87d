/*
 * Describes a fill that Pen lays over a shape's box, and whether that fill also belongs in the
 * mask of shining parts.
 */
namespace Alidade.Art.Panoramas;

/// <summary>A colour or a two-colour gradient across whatever shape it fills.</summary>
internal readonly record struct Brush(SKColor From, SKColor To, Brush.Run Way = Brush.Run.Down, bool Shines = false)
{
    public enum Run { Down, Across, Outward }

    public static implicit operator Brush(SKColor colour) => new(colour, colour);

    public static implicit operator Brush(uint colour) => new(colour, colour);

    public static Brush Lit(SKColor top, SKColor bottom) => new(top, bottom, Shines: true);

    /// <summary>Fades to nothing at the rim.</summary>
    public static Brush Mist(SKColor colour) => new(colour, colour.WithAlpha(0), Run.Outward);

    /// <summary>
    /// Null tells the pen to paint From as a plain colour. Paintings have y upward, so box.Bottom,
    /// the larger y, is the upper edge and Down starts there. Outward stretches a unit circle to
    /// touch the box's sides, giving an ellipse in a box that is not square.
    /// </summary>
    public SKShader? Over(SKRect box) => From == To ? null : Way switch
    {
        Run.Down => SKShader.CreateLinearGradient(new(0, box.Bottom), new(0, box.Top), [From, To], SKShaderTileMode.Clamp),
        Run.Across => SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), [From, To], SKShaderTileMode.Clamp),
        _ => SKShader.CreateRadialGradient(default, 1, [From, From.Mix(To, 0.62f), To], [0, 0.45f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)),
    };
}
