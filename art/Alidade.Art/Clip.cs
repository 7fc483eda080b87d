namespace Alidade.Art;

/// <summary>Writes video clips as animated WebP.</summary>
internal static class Clip
{
    public const int FramesPerSecond = 24;
    private const int BestQuality = 85;
    private const int SampleEvery = 8;

    /// <summary>Paints every frame and saves the clip at about the best quality that fits its allowance.</summary>
    /// <param name="paint">Paints the frame at a time in seconds. It is called on several threads at once.</param>
    public static void Write(string contentPath, int width, int height, float seconds, int maxBytes, Action<SKCanvas, float> paint)
    {
        var frames = new SKBitmap[(int)MathF.Round(seconds * FramesPerSecond)];
        Parallel.For(0, frames.Length, index =>
        {
            frames[index] = new SKBitmap(width, height);
            using var canvas = new SKCanvas(frames[index]);
            canvas.Clear(SKColors.Black);
            paint(canvas, (float)index / FramesPerSecond);
        });

        Output.Save(contentPath, EncodeWithin(frames, maxBytes));
        Array.ForEach(frames, frame => frame.Dispose());
    }

    private static byte[] EncodeWithin(SKBitmap[] frames, int maxBytes)
    {
        var timed = frames.Select((frame, index) => new SKWebpEncoderFrame(frame, StartOf(index + 1) - StartOf(index))).ToArray();
        for (var quality = LikelyQuality(frames, maxBytes); quality > 0; quality -= 5)
        {
            using var data = SKWebpEncoder.EncodeAnimated(timed, Lossy(quality))!;
            if (data.Size <= maxBytes)
                return data.ToArray();
        }

        throw new InvalidOperationException($"The clip does not fit into {maxBytes} bytes at any quality.");
    }

    // Encoding a whole clip is slow, so a few frames encoded as stills tell where to start.
    private static int LikelyQuality(SKBitmap[] frames, int maxBytes)
    {
        var samples = frames.Where((_, index) => index % SampleEvery == SampleEvery / 2).ToArray();
        var quality = BestQuality;
        while (quality > 5 && samples.AsParallel().Sum(frame => StillSize(frame, quality)) * SampleEvery > maxBytes)
            quality -= 4;
        return quality;
    }

    private static long StillSize(SKBitmap frame, int quality)
    {
        using var data = frame.Encode(SKEncodedImageFormat.Webp, quality);
        return data.Size;
    }

    private static SKWebpEncoderOptions Lossy(int quality) => new(SKWebpEncoderCompression.Lossy, quality);

    // WebP counts whole milliseconds; rounding each start, not each duration, keeps the total exact.
    private static TimeSpan StartOf(int frame) => TimeSpan.FromMilliseconds(Math.Round(frame * 1000.0 / FramesPerSecond));
}
