/*
 * Turns SVG files and raster files, still or animated, into SKPicture objects, so that one drawing
 * path serves both kinds, and tiles them on a single PNG. Write reads all paths before it draws,
 * because the cell shape and the number of columns depend on the whole set. SVG pictures come from
 * the cache in Drawings, so they must not be disposed here.
 */
namespace Alidade.Art;

/// <summary>Lays pictures out side by side, and a few frames of each clip, to judge them together.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int FramesPerClip = 6;

    public static void Write(string target, string[] paths)
    {
        var pictures = paths.SelectMany(Read).ToList();
        var shape = pictures.Average(picture => picture.CullRect.Height / picture.CullRect.Width);
        // More pictures than paths means that some clip gave several frames, so a row takes twelve
        // cells, two full clips. Otherwise 16 pictures of shape 0.5625 give 3 columns of 600
        // pixels and 6 rows.
        var columns = pictures.Count > paths.Length ? FramesPerClip * 2 : (int)Math.Ceiling(Math.Sqrt(pictures.Count * shape));
        var cell = new SKSize(SheetWidth / columns, SheetWidth / columns * shape);
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)(cell.Height * ((pictures.Count + columns - 1) / columns))));
        surface.Canvas.Clear(Palette.DeepBlue.Mix(Palette.Teal, 0.2f));
        foreach (var (i, picture) in pictures.Index())
        {
            var box = SKRect.Create(new SKPoint(i % columns * cell.Width, i / columns * cell.Height), cell);
            Draw(surface.Canvas, picture, SKRect.Inflate(box, -3, -3).AspectFit(picture.CullRect.Size));
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(target, data.ToArray());
    }

    private static SKPicture[] Read(string path)
    {
        if (Path.GetExtension(path) == ".svg")
            return [Drawings.FromFile(path)];

        using var codec = SKCodec.Create(path) ?? throw new FileNotFoundException($"There is no picture at {path}.");
        var count = Math.Clamp(codec.FrameCount, 1, FramesPerClip);
        // Takes the middle of each equal span: 48 frames give 4, 12, 20, 28, 36 and 44. The spread
        // runs at once, while the codec is still open.
        return [.. Enumerable.Range(0, count).Select(i => Frame(codec, (int)((i + 0.5f) * codec.FrameCount / count)))];
    }

    private static SKPicture Frame(SKCodec codec, int index)
    {
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(index));
        using var image = SKImage.FromBitmap(bitmap);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bitmap.Info.Rect).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return recorder.EndRecording();
    }

    private static void Draw(SKCanvas canvas, SKPicture picture, SKRect box)
    {
        // AspectFit kept the proportions, so the scale of the width serves the height too.
        var scale = box.Width / picture.CullRect.Width;
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, box.Left, box.Top));
    }
}
