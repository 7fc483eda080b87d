/*
 * Walks the public fields of one asset by reflection and gathers the problems it finds. Problems
 * starts the walk on a fresh instance, whose list collects what Add receives, then tests a few
 * page and numeral counts. Record and Value call each other down through nested records and lists,
 * carrying the path of the field and whether a screen reads it. Text sets end in Texts, which
 * compares the languages and hands each text to Glyphs.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Tarvic.Utility.Translation;

namespace Alidade.Editor.Checking;

/// <summary>Goes through every field of an asset: its texts, and the media and assets that it refers to.</summary>
internal sealed partial class FieldCheck(DataAsset asset)
{
    private static readonly Font[] LatinFonts = [Fonts.Reading, Fonts.Strong, Fonts.Italic, Fonts.Display];
    private static readonly Font[] ArabicFonts = [Fonts.Arabic, Fonts.Arabic.Bold!];

    /// <summary>Optional fields that a screen does read in the assets whose paths begin so.</summary>
    private static readonly (string Path, string Fields)[] ReadAfterAll =
    [
        ("text/constellations/", "texts confirmButtons"),
        ("text/tutorials/eavesdropping", "subtitles texts confirmButtons"),
        ("text/tutorials/pickpocketing", "subtitles texts confirmButtons"),
        ("text/tutorials/puzzle-orb", "subtitles texts confirmButtons"),
        ("text/tutorials/intel", "viewingItemsTitle viewingItemsText pointsOfInterest"),
        ("text/tutorials/astrolabe", "pages[0].texts pages[1].selectingTitles pages[1].reteTexts pages[1].alidadeTexts"),
        ("text/tutorials/astrolabe", "pages[1].rotatingTitles pages[1].rotatingTexts"),
    ];

    private readonly List<ContentProblem> problems = [];

    public static List<ContentProblem> Problems(DataAsset asset)
    {
        var check = new FieldCheck(asset);
        check.Record(asset, "", isRead: true);
        // A null list does not match these patterns; the walk above reports it as empty where the
        // field is read.
        if (asset is WorldTutorialModalDefinition { pages.Count: < 3 }) check.Add("pages", "the map's tutorial shows three pages");
        if (asset is AstrolabeInstructionsModalDefinition { pages.Count: < 2 }) check.Add("pages", "the finale's tutorial shows two pages");
        if (asset is NumeralsDefinition { numerals.Count: < 3 }) check.Add("numerals", "three steps and three answers are counted");
        return check.problems;
    }

    private void Record(object record, string place, bool isRead)
    {
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
        {
            var inner = place.Length == 0 ? field.Name : $"{place}.{field.Name}";
            // Being optional passes down: what lies inside an optional field counts as unread too,
            // unless ReadAfterAll lists its exact path. Entries there must be spelt as the line
            // above builds them, indexes included, such as "pages[0].texts".
            var fieldIsRead = (isRead && !field.IsDefined(typeof(OptionalFieldAttribute))) || ReadAfterAll.Any(
                entry => asset.Path.StartsWith(entry.Path, StringComparison.Ordinal) && entry.Fields.Split(' ').Contains(inner));
            // The declared type decides, before the value is fetched, so a scene reference is
            // passed over even when it is null.
            if (field.FieldType.IsAssignableTo(typeof(ISceneNode))) continue;
            Value(field.GetValue(record), inner, fieldIsRead);
        }
    }

    private void Value(object? value, string place, bool isRead)
    {
        switch (value)
        {
            // A null or an empty text set is a fault only where the field is read; elsewhere the
            // next case lets it pass. Empty strings and empty lists are not reported.
            case null or TextSet { Count: 0 } when isRead: Add(place, "is empty"); break;
            // A referenced asset ends the walk, as ContentCheck.Run checks the loaded assets one
            // by one, and following references could go round in circles.
            case null or TextSet { Count: 0 } or string or ValueType or DataAsset or Curve or Delegate: break;
            case TextSet texts: Texts(texts, place); break;
            case List<TranslationIndex> prompt:
                Texts([.. prompt.Select(text => new LocalizedString { languageCode = text.language, value = text.translation })], place);
                break;
            case Material material: Value(material.MainTexture, place, isRead); break;
            case IMedia media when !Assets.Exists(media.Path): Add(place, $"{media.Path} does not exist"); break;
            // Reached only when the file exists, so a zero width or length is blamed on decoding.
            case Picture { Size.X: 0 } or AudioClip { Length: 0 }: Add(place, $"{((IMedia)value).Path} cannot be decoded"); break;
            case IMedia: break;
            case IList list:
                for (var i = 0; i < list.Count; i++) Value(list[i], $"{place}[{i}]", isRead);
                break;
            default: Record(value, place, isRead); break;
        }
    }

    private void Texts(TextSet texts, string place)
    {
        foreach (var code in Languages.All.Where(code => string.IsNullOrWhiteSpace(texts.OnlyIn(code))))
            Add(place, $"has no text in \"{code}\"");

        // A pattern's places, such as "{title}", are filled by name, so every language keeps the English one's.
        var places = Places(texts.OnlyIn(Languages.English));
        // Sets are compared, so order and repetition are free: "{title}: {name}" agrees with
        // "{name}, {title}", but a text without {name} is reported.
        foreach (var text in texts.Where(text => !Places(text.value).SetEquals(places)))
            Add($"{place}.{text.languageCode}", $"must hold the places {string.Join(" ", places.Order())} as the English does");
        foreach (var text in texts)
        {
            // An unknown language is reported once here and its characters are left unchecked.
            if (!Languages.All.Contains(text.languageCode)) Add(place, $"\"{text.languageCode}\" is no language of the game");
            else Glyphs(text, $"{place}.{text.languageCode}");
        }
    }

    private void Glyphs(LocalizedString text, string place)
    {
        var isArabic = Languages.IsRightToLeft(text.languageCode);
        // Runes keep a surrogate pair whole, and Distinct names a character once however often the
        // text repeats it.
        foreach (var rune in text.value.EnumerateRunes().Distinct().Where(rune => rune != new Rune('\n')))
        {
            // All the script's fonts must have the character, but only the first that lacks it is
            // named.
            if (Array.Find(isArabic ? ArabicFonts : LatinFonts, font => !font.CanDraw(rune.Value)) is { } lacking)
                Add(place, $"{lacking.Name} cannot draw '{rune}' (U+{rune.Value:X4})");
        }
    }

    private static HashSet<string> Places(string text) => [.. PlaceName().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Lower-case letters only: "{title}" is a place, while "{Title}" and "{0}" count as plain
    /// text.
    /// </summary>
    [GeneratedRegex(@"\{[a-z]+\}")]
    private static partial Regex PlaceName();

    private void Add(string place, string message) => problems.Add(asset.Problem(place, message));
}
