namespace Alidade.Art;

/// <summary>Encodes pictures and clips to a size.</summary>
internal static class Webp
{
    public static byte[] Still(SKBitmap picture, int quality)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Webp, quality);
        return data.ToArray();
    }

    /// <summary>The best encoding that fits, found by halving a range of qualities that lie a step apart.</summary>
    public static byte[] BestWithin(int maxBytes, int worst, int best, int step, Func<int, byte[]> encode)
    {
        byte[]? fitting = null;
        for (var (low, high) = (worst / step, best / step); low <= high;)
        {
            var middle = (low + high) / 2;
            var encoded = encode(middle * step);
            if (encoded.Length <= maxBytes)
                (fitting, low) = (encoded, middle + 1);
            else
                high = middle - 1;
        }

        return fitting ?? throw new InvalidOperationException($"It does not fit into {maxBytes} bytes at any quality.");
    }
}
