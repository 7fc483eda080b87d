using SkiaSharp;

namespace Alidade.Engine;

/// <summary>The current frame of a video, or black. A frame is decoded only when it is drawn.</summary>
public sealed class VideoSurface : Sprite
{
    private SKCodec? codec;
    private SKBitmap? pixels;
    private SKImage? image;
    private string path = "";
    private int decodedFrame;

    public override Vector2 Size => codec is null ? Screen.Size : new(codec.Info.Width, codec.Info.Height);

    internal int WantedFrame { get; set; }

    public void Clear()
    {
        image?.Dispose();
        pixels?.Dispose();
        codec?.Dispose();
        (image, pixels, codec) = (null, null, null);
    }

    internal void Open(VideoClip clip)
    {
        Clear();
        (codec, path, WantedFrame, decodedFrame) = (clip.OpenCodec(), clip.Path, 0, -1);
    }

    internal override bool IsOpaque(in Placement placement) => true;

    internal override void Draw(Painter painter, in Placement placement)
    {
        if (codec is not null && decodedFrame != WantedFrame) Decode(codec);
        if (image is null) painter.FillRect(placement.Rect, Colour.Black * placement.Tint);
        else painter.DrawImage(image, placement);
    }

    private void Decode(SKCodec source)
    {
        pixels ??= new SKBitmap(new SKImageInfo(source.Info.Width, source.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // A frame may be a patch on an earlier one; if that is not the one in the buffer, the codec goes back for it.
        source.GetFrameInfo(WantedFrame, out var frame);
        var prior = frame.RequiredFrame >= 0 && frame.RequiredFrame <= decodedFrame && decodedFrame < WantedFrame ? decodedFrame : -1;
        if (source.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(WantedFrame, prior)) != SKCodecResult.Success)
        {
            Assets.ReportUnusable(path);
            Clear();
            return;
        }

        decodedFrame = WantedFrame;
        image?.Dispose();
        image = SKImage.FromPixels(pixels.Info, pixels.GetPixels());
    }
}
