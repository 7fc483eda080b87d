/*
 * Checks the codex search at two levels. The first two tests index items in a CodexSearcher
 * directly and compare what its Search returns. The others play the codex scene through a Player,
 * typing into the search field and reading Listed, the scene's current items. The searcher works
 * on one language's texts, so the selected language must be set before BuildIndex. In the scene a
 * search runs only after typing has paused, which is why those tests wait 0.6 seconds before they
 * look at results.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Alidade.Game.Codex;
using static Alidade.Tests.Support.PlayCodex;

namespace Alidade.Tests.Codex;

public partial class CodexSearchTests
{
    [Fact]
    public void A_query_ignores_case_marks_and_how_a_keyboard_spells_letters_and_nothing_else()
    {
        using var player = Player.Starts();
        var searcher = new CodexSearcher();
        searcher.BuildIndex(
        [
            new CodexItemDefinition
            {
                // The German title is there to be missed: the player starts in English, so only
                // the English texts are indexed and "degen" finds nothing.
                titles = new() { { "en", "Épée" }, { "de", "Degen" } },
                excerpts = new() { { "en", "blade, \uFB01ne" } },
                descriptions = new() { { "en", "أَمِير كـتاب" } },
                credits = new() { { "en", "steel" } },
            },
        ]);

        // The empty query matches the item. "ee bl" runs from the end of the title into the
        // excerpt, so the texts are searched as one, with a space between them. The Arabic queries
        // lack the hamza, the vowel signs and the tatweel that the description has.
        string[] found = ["", "epee", "EPEE", "e\u0301pée", "ee bl", "امير", "كتاب", "steel"];
        string[] missed = ["degen", "fine", "steel ", "\uD83D", "\uFFFE", "\0", new('e', 100_000)];
        Assert.All(found, query => Assert.Single(searcher.Search(query)));
        Assert.All(missed, query => Assert.Empty(searcher.Search(query)));
    }

    /// <summary>Every word of every text, as a player would type it on a plain keyboard, finds the item that holds it.</summary>
    [Fact]
    public void Every_shipped_word_is_found_as_a_player_types_it()
    {
        using var player = Player.Starts();
        var items = StoryDefinition.LoadItems();
        var misses = new List<string>();
        foreach (var language in Languages.All)
        {
            // The language goes first, and a new searcher is built for it, since an index holds
            // the texts of the language selected when it was built.
            SettingsStorage.Instance.SelectedLanguage = language;
            var searcher = new CodexSearcher();
            searcher.BuildIndex(items);

            // Maps a typed form to the items that hold it. Keys differ by case, so "Epee" and
            // "EPEE" are searched separately.
            var holders = new Dictionary<string, HashSet<CodexItemDefinition>>();
            foreach (var item in items)
            {
                TextSet[] texts = [item.titles, item.excerpts, item.descriptions, item.credits];
                // Splitting leaves an empty string where a text begins or ends with punctuation,
                // and the filter drops it; the empty query would match regardless.
                foreach (var word in texts.SelectMany(text => Words().Split(text.OnlyIn(language))).Where(word => word.Length > 0))
                    foreach (var typed in TypedForms(word))
                        (holders.TryGetValue(typed, out var holding) ? holding : holders[typed] = []).Add(item);
            }

            foreach (var (typed, holding) in holders)
            {
                // A subset is enough, because a search also matches inside longer words and may
                // rightly return more items. Misses are gathered so that one run reports them
                // together.
                if (!holding.IsSubsetOf(searcher.Search(typed))) misses.Add($"{language}: {typed}");
            }
        }

        Assert.True(misses.Count == 0, $"{misses.Count} typed words miss their item, such as {string.Join(", ", misses.Take(20))}");
    }

    [Fact]
    public void One_search_runs_when_typing_pauses_and_clearing_opens_everything()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex).SearchCodex("");
        var searches = 0;
        Stage.Find<CodexSearchManager>()!.Filtered.Add(_ => searches++);

        // Eight letters at 0.1 seconds take longer in all than the 0.6 seconds that trigger a
        // search below, so a count of zero shows that a key press restarts the delay.
        foreach (var letter in "POMANDER") player.Type(letter.ToString()).Wait(0.1f);
        Assert.Equal(0, searches);
        // The first pause runs the search. Backspace and "R" then restore the same text, so the
        // second pause adds none and the count stays at 1.
        player.Wait(0.6f).Press(Key.Backspace).Type("R").Wait(0.6f);
        Assert.Equal(1, searches);
        Assert.Equal([Item("pomander")], Listed);
        Assert.Single(Stage.FindAll<CodexCategory>());

        player.Tap("clear").Wait(0.6f);
        Assert.Equal(66, Listed.Count);
    }

    [Fact]
    public void A_new_language_searches_its_own_texts_for_what_the_field_holds()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex).SearchCodex("herb");
        Assert.Equal([Item("herbal")], Listed);

        player.ChooseLanguage("de");
        Assert.Equal(["boundary-stone", "money-box", "oil-amphora"], Listed.Select(item => item.id).Order());
    }

    [Fact]
    public void A_category_hidden_while_it_moves_comes_back_with_a_header_that_works()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        var category = Stage.Find<CodexCategory>()!;
        // The tap sets the category moving, and 0.03 seconds later its header cannot be tapped.
        // Hiding it at that moment must not leave the header blocked.
        Assert.False(player.Tap(category.OpenClose).Wait(0.03f).CanTap("Art and Science")());

        category.Object.Hide();
        category.Object.Show();
        player.Tap("Art and Science").Wait(0.3f);
        Assert.Equal(category.StartingHeight, category.Box.Size.Y);
    }

    [Fact]
    public void The_field_edits_at_its_caret_and_takes_only_well_formed_text()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex).SearchCodex("ae\u0301\uD83D\tz");
        var field = Stage.Find<TextField>()!;
        player.Clipboard = "\u2067b\r\n\u2029\u202Ec";

        // The field starts as "aéz", without the lone surrogate and the tab. Left and Backspace
        // leave "az", the paste adds only "bc", Delete takes the "z", and the emoji goes in at the
        // start. Right then puts the caret after the "a".
        player.Press(Key.Left).Press(Key.Backspace).Press(Key.Paste).Press(Key.Delete).Press(Key.Home).Type("😀").Press(Key.Right);
        InputFeed.TextComposing("´");
        player.Frames();
        // Text being composed is shown at the caret but is not yet part of Value.
        Assert.Equal(("😀abc", "😀a´bc"), (field.Value, field.Text.Value));

        player.Type(new string('w', 5000)).Wait(0.6f);
        Assert.True(player.Sees("Nothing found")());
        Assert.True(field.Text.Object.Parent!.Box.ScreenBounds.Contains(field.Caret.Box.ScreenBounds.Centre));
    }

    [Fact]
    public void What_is_typed_replaces_the_placeholder_and_a_selection_of_everything()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        var field = Stage.Find<TextField>()!;
        var showsTheWord = () => Sight.All.Any(shown => shown.Graphic is Label { Value: "Search" });
        Assert.True(showsTheWord());

        player.SearchCodex("oi");
        Assert.False(showsTheWord());
        player.Press(Key.SelectAll);
        Assert.True(field.Selection!.Box.ScreenBounds.Size.X >= field.Text.LinesOnScreen().Single().Size.X);

        player.Type("xyzzy").Press(Key.SelectAll).Press(Key.Backspace).Type("oi");
        Assert.Equal("oi", field.Value);
        // With everything selected, Left drops the selection and puts the caret at the start,
        // Right at the end: "oi" becomes "xoi", then "xoiy".
        player.Press(Key.SelectAll).Press(Key.Left).Type("x").Press(Key.SelectAll).Press(Key.Right).Type("y");
        Assert.Equal("xoiy", field.Value);
        player.Press(Key.SelectAll).Press(Key.Delete).Wait(0.6f);
        Assert.True(showsTheWord() && Listed.Count == 66);
    }

    [Theory]
    [InlineData("en", "the quick brown fox jumps over the lazy dog again and again")]
    [InlineData("ar", "القبان ثقل صغير واحد يغني عن أثقال كثيرة في السوق القديم كل يوم")]
    public void A_long_query_slides_to_keep_the_caret_among_its_letters(string language, string query)
    {
        using var player = Player.Starts(() => Saved.Language(language)).JumpTo(SceneNames.Codex).SearchCodex(query);
        var field = Stage.Find<TextField>()!;
        var window = field.Text.Object.Parent!.Box.ScreenBounds;
        // Null checks the field as typed, with the caret at the end. The keys build on one
        // another, so their order matters.
        foreach (var key in new Key?[] { null, Key.Left, Key.Home, Key.Right, Key.End })
        {
            if (key is { } pressed) player.Press(pressed);
            var caret = field.Caret.Box.ScreenBounds.Centre;
            var letters = field.Text.LinesOnScreen().Single().Overlap(window);
            Assert.True(window.Contains(caret), $"the caret left the field after {key}");
            Assert.Contains(Sight.All, shown => shown.Graphic == field.Text);
            Assert.True(letters?.Size.X > 0.9f * window.Size.X, $"the letters leave the field half empty after {key}");
            Assert.InRange(caret.X, letters!.Value.Min.X - 2, letters.Value.Max.X + 2);
        }
    }

    /// <summary>The word as written, in capitals, and spelled with the keys of a plain keyboard, in either case.</summary>
    private static string[] TypedForms(string written)
    {
        // FormD splits "é" into "e" and a combining mark, which is dropped. Letters that have no
        // such split, such as "ß" or "œ", need cases of their own.
        var plain = new StringBuilder();
        foreach (var letter in written.Normalize(NormalizationForm.FormD))
        {
            plain.Append(letter switch
            {
                '’' or '‘' or 'ʼ' or '′' => "'",
                'ß' => "ss",
                'ẞ' => "SS",
                'œ' => "oe",
                'Œ' => "OE",
                'æ' => "ae",
                'Æ' => "AE",
                'ـ' => "",
                'ى' => "ي",
                'ة' => "ه",
                'ٱ' => "ا",
                _ when CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark => "",
                _ => letter.ToString(),
            });
        }

        var bare = plain.ToString().Normalize(NormalizationForm.FormC);
        string[] forms = [written, Capitals(written), bare, Capitals(bare)];
        // The tatweel goes between the second and third letters, so "كتاب" gives "كتـاب" and a
        // word of two letters gets no such form.
        var arabic = written.Any(letter => letter is >= '\u0600' and <= '\u06FF');

        // Some write a tatweel to stretch a word, where the texts have none.
        return arabic && bare.Length > 2 ? [.. forms, bare.Insert(2, "ـ")] : forms;
    }

    /// <summary>
    /// ToUpperInvariant leaves "ß" as it is, so "Straße" needs the replacement to become "STRASSE".
    /// </summary>
    private static string Capitals(string text) => text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    /// <summary>
    /// Matches what lies between words. Marks are kept so that Arabic vowel signs do not cut a word
    /// in two.
    /// </summary>
    [GeneratedRegex(@"[^\p{L}\p{M}\p{Nd}'’‘ʼ′]+")]
    private static partial Regex Words();
}
