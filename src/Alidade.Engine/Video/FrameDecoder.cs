using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// Decodes a clip's frames in order on a thread of its own, each on top of the one before, as its patches were made. When it falls
/// behind the frame asked for it still decodes every frame in between, but hands over only the newest, and it leaps to a frame that
/// needs no other as soon as one lies within reach.
/// </summary>
internal sealed class FrameDecoder : IDisposable
{
    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap pixels;
    private readonly Lock gate = new();
    private readonly SemaphoreSlim asked = new(0);
    private readonly Task decoding;
    private SKImage? ready;
    private int readyFrame = -1, wanted = -1;
    private volatile bool isStopped, hasFailed;

    public FrameDecoder(SKCodec codec)
    {
        (this.codec, frames) = (codec, codec.FrameInfo);
        pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        decoding = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    /// <summary>Set when a frame could not be decoded; nothing more is then.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>Asks for a frame; a later one may be asked for before it is ready.</summary>
    public void Want(int frame)
    {
        if (Interlocked.Exchange(ref wanted, frame) != frame) asked.Release();
    }

    /// <summary>The newest frame decoded since the last call, which is the caller's to dispose; none if there is no newer.</summary>
    public (SKImage Image, int Frame)? Take()
    {
        lock (gate)
        {
            if (ready is not { } image) return null;
            ready = null;
            return (image, readyFrame);
        }
    }

    public void Dispose()
    {
        isStopped = true;
        asked.Release();
        decoding.Wait();
        asked.Dispose();
        pixels.Dispose();
        codec.Dispose();
        lock (gate) ready?.Dispose();
    }

    private void Decode()
    {
        var done = -1;
        while (true)
        {
            asked.Wait();
            while (!isStopped && Volatile.Read(ref wanted) is var target && target != done)
            {
                var next = Next(done, target);
                var prior = done >= 0 && next == done + 1 && frames[next].RequiredFrame >= 0 ? done : -1;
                if (codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(next, prior)) != SKCodecResult.Success)
                {
                    hasFailed = true;
                    return;
                }

                done = next;
                Hand(next, isWanted: next == Volatile.Read(ref wanted));
            }

            if (isStopped) return;
        }
    }

    /// <summary>The frame after the one decoded, or the last frame within reach that stands on its own, or the wanted one
    /// itself from the start if the clip was sent back.</summary>
    private int Next(int done, int target)
    {
        if (target < done) done = -1;
        for (var frame = target; frame > done + 1; frame--)
        {
            if (frames[frame].RequiredFrame < 0) return frame;
        }

        return done + 1;
    }

    /// <summary>A frame on the way to the one wanted is handed over only once the one before was taken, so that a decoder that
    /// has fallen behind still shows it moving without copying every frame.</summary>
    private void Hand(int frame, bool isWanted)
    {
        lock (gate)
        {
            if (!isWanted && ready is not null) return;
        }

        var image = SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels());
        lock (gate)
        {
            ready?.Dispose();
            (ready, readyFrame) = (image, frame);
        }
    }
}
