/*
 * Keeps each size of a bitmap as plain arrays, filled once by the constructor and only read
 * afterwards. Sample picks a size by footprint and blends four pixels, while Opacity reads a
 * single one. Pixels must be four bytes each with alpha last, which both readers count on.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Alidade.Art.Panoramas;

/// <summary>Premultiplied pixels with a chain of halved copies, so that far surfaces do not sparkle.</summary>
internal sealed class Texture
{
    private readonly List<(uint[] Pixels, int Width, int Height)> levels = [];

    public Texture(SKBitmap bitmap)
    {
        // Each level is disposed once the next is made, so the copy leaves the caller's bitmap
        // alone.
        var level = bitmap.Copy();
        while (true)
        {
            levels.Add((MemoryMarshal.Cast<byte, uint>(level.GetPixelSpan()).ToArray(), level.Width, level.Height));
            using var larger = level;
            // Stops after storing a level with a side under 4: 48 by 20 gives 24 by 10, 12 by 5
            // and 6 by 2.
            if (Math.Min(level.Width, level.Height) < 4)
                break;
            level = larger.Resize(larger.Info.WithSize(larger.Width / 2, larger.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>A quick, unfiltered opacity from 0 to 255, for deciding whether a ray passes.</summary>
    public uint Opacity(Vector2 at)
    {
        // Reads the half-size level where there is one.
        var (pixels, width, height) = levels[Math.Min(1, levels.Count - 1)];
        return pixels[Math.Clamp((int)(at.Y * height), 0, height - 1) * width + Math.Clamp((int)(at.X * width), 0, width - 1)] >> 24;
    }

    /// <param name="footprint">How many of the finest pixels one sample spans.</param>
    public Vector4 Sample(Vector2 at, float footprint, bool repeats)
    {
        // A footprint of 5 picks level 2, a quarter of the size; below 2 it is the full size.
        var (pixels, width, height) = levels[Math.Min(BitOperations.Log2((uint)footprint), levels.Count - 1)];
        if (repeats)
            at -= new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        // Pixel centres lie at halves, so with a width of 4 the middle falls at 1.5, evenly
        // between pixels 1 and 2.
        float x = Math.Clamp(at.X * width - 0.5f, 0, width - 1), y = Math.Clamp(at.Y * height - 0.5f, 0, height - 1);
        int left = (int)x, top = (int)y, right = Math.Min(left + 1, width - 1), bottom = Math.Min(top + 1, height - 1);
        var upper = Vector4.Lerp(Unpack(pixels[top * width + left]), Unpack(pixels[top * width + right]), x - left);
        var lower = Vector4.Lerp(Unpack(pixels[bottom * width + left]), Unpack(pixels[bottom * width + right]), x - left);
        return Vector4.Lerp(upper, lower, y - top) / 255;
    }

    /// <summary>
    /// Widens the four bytes to floats together; the lowest byte becomes X and alpha becomes W.
    /// </summary>
    private static Vector4 Unpack(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32())
            .AsVector4();
}
