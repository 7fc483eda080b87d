using System.Text;

namespace Alidade.Art;

/// <summary>Writes video clips as animated WebP.</summary>
/// <remarks>
/// Every frame is a whole picture. Skia's own animation encoder drops blocks that differ little from the frame before,
/// so that a fade or a slow pan never reaches them and they stay behind as stale patches.
/// </remarks>
internal static class Clip
{
    public const int FramesPerSecond = 24;
    private const int BestQuality = 90;
    private const int RiffHeaderSize = 12;

    /// <summary>Paints every frame and saves the clip at the best quality that fits its allowance.</summary>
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

        Output.Save(contentPath, Webp.BestWithin(maxBytes, 0, BestQuality, step: 1, quality => Encode(frames, quality)));
        Array.ForEach(frames, frame => frame.Dispose());
    }

    private static byte[] Encode(SKBitmap[] frames, int quality)
    {
        const byte Animated = 2, Unblended = 2;
        byte[] size = [.. Bytes(frames[0].Width - 1, 3), .. Bytes(frames[0].Height - 1, 3)];
        var chunks = new byte[frames.Length][];
        Parallel.For(0, frames.Length, index =>
        {
            var still = Webp.Still(frames[index], quality);
            var duration = Bytes(StartOf(index + 1) - StartOf(index), 3);
            chunks[index] = Chunk("ANMF", [0, 0, 0, 0, 0, 0, .. size, .. duration, Unblended, .. still.AsSpan(RiffHeaderSize)]);
        });

        byte[] header = [.. "WEBP"u8, .. Chunk("VP8X", [Animated, 0, 0, 0, .. size]), .. Chunk("ANIM", [0, 0, 0, 255, 0, 0])];
        return Chunk("RIFF", [.. header, .. chunks.SelectMany(chunk => chunk)]);
    }

    private static byte[] Chunk(string tag, byte[] body) => [.. Encoding.ASCII.GetBytes(tag), .. Bytes(body.Length, 4), .. body];

    private static byte[] Bytes(int value, int count) => [.. Enumerable.Range(0, count).Select(place => (byte)(value >> 8 * place))];

    // WebP counts whole milliseconds; rounding each start, not each duration, keeps the total exact.
    private static int StartOf(int frame) => (int)Math.Round(frame * 1000.0 / FramesPerSecond);
}
