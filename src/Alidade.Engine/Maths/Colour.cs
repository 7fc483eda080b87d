/*
 * Holds a colour as four unclamped floats, and mixes and tints by way of Vector4, so alpha is
 * treated like the other channels.
 */
using SkiaSharp;

namespace Alidade.Engine;

public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    internal SKColorF Skia => new(R, G, B, A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// An amount outside 0 to 1 extrapolates; halfway from Clear to White is 0.5 in all four
    /// channels.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) => Of(Vector4.Lerp(from.Channels, to.Channels, amount));

    /// <summary>
    /// Alphas multiply too: 0.5 by 0.5 gives 0.25, while White changes nothing.
    /// </summary>
    public static Colour operator *(Colour left, Colour right) => Of(left.Channels * right.Channels);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
