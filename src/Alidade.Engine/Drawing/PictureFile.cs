/*
 * Turns one SVG or WebP path into a size, an opacity flag and, on request, a bitmap of a given
 * width. The header is read once, on first use, and fixes the proportions of each bitmap made
 * after it. Reads of header and pixels run through one guard, which turns an exception into a zero
 * size or a null bitmap, so callers must expect both.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Alidade.Engine;

/// <summary>Reads a picture from disk, on any thread.</summary>
internal sealed class PictureFile
{
    private const int WidestVector = 4096;

    /// <summary>
    /// Shared by all instances, so that one SVG is parsed at a time, whichever worker threads ask.
    /// </summary>
    private static readonly Lock SvgParser = new();

    private readonly Lazy<Header> header;
    private bool reported;

    public PictureFile(string path)
    {
        Path = path;
        // Since the guard catches what the read throws, a failure is stored as a zero size and the
        // file is not tried again.
        header = new(() => Guarded(ReadHeader) ?? new Header(Vector2.Zero, false));
    }

    public string Path { get; }
    public Vector2 Size => header.Value.Size;
    public bool IsOpaque => header.Value.IsOpaque;
    /// <summary>
    /// Zero for a bitmap file that could not be read, so check Size before using this as an upper
    /// bound.
    /// </summary>
    public int WidestRaster => IsVector ? WidestVector : (int)Size.X;

    private bool IsVector => Path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);

    public SKBitmap? Rasterise(int width) => Size == Vector2.Zero ? null : Guarded(() =>
    {
        // A 1000 by 500 picture at width 300 gets height 150; a 1000 by 1 strip would round to 0,
        // hence the floor of 1.
        var height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var bitmap = IsVector ? DrawVector(info) : Decode(info);
        bitmap.SetImmutable();
        return bitmap;
    });

    public static void ReadASample()
    {
        using var svg = new SKSvg();
        lock (SvgParser)
        {
            svg.FromSvg("""
                <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
                  <g fill="none" stroke="#fff" stroke-width="1"><path d="M1 1Q4 4 8 1Z"/><circle cx="4" cy="4" r="2"/></g>
                </svg>
                """);
        }
    }

    private Header ReadHeader()
    {
        if (!IsVector)
        {
            using var codec = OpenCodec();
            return new Header(new(codec.Info.Width, codec.Info.Height), codec.Info.IsOpaque);
        }

        using var xml = XmlReader.Create(File.OpenRead(Assets.FullPath(Path)), new() { DtdProcessing = DtdProcessing.Ignore, CloseInput = true });
        xml.MoveToContent();
        // From "0 0 9 9" the slice keeps the last two numbers, width and height. Without a viewBox
        // those attributes must be plain numbers: "9px" fails to parse and the picture counts as
        // broken.
        var box = xml.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)[2..]
            ?? [xml.GetAttribute("width")!, xml.GetAttribute("height")!];
        return new Header(new Vector2(Array.ConvertAll(box, side => float.Parse(side, CultureInfo.InvariantCulture))), false);
    }

    private SKCodec OpenCodec() => SKCodec.Create(Assets.FullPath(Path)) ?? throw new InvalidDataException("It is no picture.");

    private SKBitmap Decode(SKImageInfo info)
    {
        using var codec = OpenCodec();
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result == SKCodecResult.Success) return bitmap;
        bitmap.Dispose();

        // Only WebP can be decoded straight to any size.
        using var whole = result == SKCodecResult.InvalidScale ? SKBitmap.Decode(codec) : null;
        // Any failure other than InvalidScale leaves whole null and ends in the exception, which
        // names the codec's result.
        return whole?.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)) ?? throw new InvalidDataException($"{result}.");
    }

    private SKBitmap DrawVector(SKImageInfo info)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        // Only parsing needs the lock; drawing happens outside it, while svg, which owns the
        // picture, is still undisposed.
        lock (SvgParser) picture = svg.Load(Assets.FullPath(Path)) ?? throw new InvalidDataException("It is no drawing.");

        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture, SKMatrix.CreateScale(info.Width / picture.CullRect.Width, info.Height / picture.CullRect.Height));
        return bitmap;
    }

    /// <summary>Whatever a broken file makes a decoder throw, the game goes on without the picture.</summary>
    private T? Guarded<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault)
        {
            // Exchange returns the old value, so just one thread reports, even if header and
            // several sizes fail together.
            if (!Interlocked.Exchange(ref reported, true)) Assets.ReportUnusable(Path, fault);
            return null;
        }
    }

    private sealed record Header(Vector2 Size, bool IsOpaque);
}
