/*
 * Shows the newest decoded frame of a clip, or a fill when it holds none. Open builds a decoder
 * for the clip, and each Draw passes WantedFrame on to it and takes whatever newer frame is ready,
 * so the picture on show can lag behind the one asked for. The surface owns both the decoder and
 * the image it took, until Clear disposes them.
 */
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>The current frame of a video, or black. Frames are decoded off the game's thread, from the first one drawn on.</summary>
public sealed class VideoSurface : Sprite
{
    private FrameDecoder? decoder;
    private SKImage? image;
    private string path = "";
    private Vector2 size;

    public override Vector2 Size => decoder is null ? Screen.Size : size;

    /// <summary>The frame on show; -1 before the first.</summary>
    public int Frame { get; private set; } = -1;

    internal int WantedFrame { get; set; }

    public void Clear()
    {
        image?.Dispose();
        decoder?.Dispose();
        (image, decoder, Frame) = (null, null, -1);
    }

    internal void Open(VideoClip clip)
    {
        // Clearing comes first, so a clip whose codec cannot be opened leaves black and not the
        // last clip's picture.
        Clear();
        (path, WantedFrame) = (clip.Path, 0);
        if (clip.OpenCodec() is not { } codec) return;
        size = new Vector2(codec.Info.Width, codec.Info.Height);
        decoder = new FrameDecoder(codec);
    }

    internal override bool IsOpaque(in Placement placement) => true;

    internal override void Draw(Painter painter, in Placement placement)
    {
        if (decoder is not null) Present(decoder);
        if (image is null) painter.FillRect(placement.Rect, Colour.Black * placement.Tint);
        else painter.DrawImage(image, placement);
    }

    private void Present(FrameDecoder frames)
    {
        frames.Want(WantedFrame);
        if (frames.HasFailed)
        {
            // Clear drops the failed decoder, so the report is made once and later draws fill with
            // black.
            Assets.ReportUnusable(path);
            Clear();
        }
        else if (frames.Take() is var (newest, index))
        {
            image?.Dispose();
            (image, Frame) = (newest, index);
        }
    }
}
