using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Alidade.Engine;

/// <summary>One of our font files. Text is never drawn with a font of the system.</summary>
public sealed class Font : IMedia
{
    private static readonly ConcurrentDictionary<string, Font> ByPath = [];

    private readonly Lazy<SKFont> face;

    public Font(string path)
    {
        Path = path;
        face = new(() => new SKFont(SKTypeface.FromFile(Assets.FullPath(path))
            ?? throw new ContentException(new(path, "", "the font is missing or cannot be read"))));
        ByPath[path] = this;
    }

    /// <summary>The fonts that lend a character which a text's own font lacks, in order.</summary>
    public static IReadOnlyList<Font> Fallbacks { get; set; } = [];

    public string Path { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The face drawn for the bold style.</summary>
    public Font? Bold { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>How far the baseline lies below the middle of a line, as a multiple of the size.</summary>
    public float BaselineDrop { get; init; } = 0.3f;

    /// <summary>Added between letters, as a multiple of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>Enlarges the letters of a face that looks small beside the others, and leaves the lines where they are.</summary>
    public float Enlargement { get; init; } = 1;

    internal static FontMapper Mapper => Library.Instance;

    public bool CanDraw(int codePoint) => face.Value.ContainsGlyph(codePoint);

    /// <summary>
    /// Installed where text is first laid out, and not when the first font is named: the text library's own tables take tens
    /// of milliseconds to read, and a host can then read them beside other work.
    /// </summary>
    private sealed class Library : FontMapper, ICharacterMatcher
    {
        static Library() => FontFallback.CharacterMatcher = Instance;

        public static Library Instance { get; } = new();

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ByPath[style.FontFamily].face.Value.Typeface;

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Fallbacks.FirstOrDefault(font => font.CanDraw(character))?.face.Value.Typeface;
    }
}
