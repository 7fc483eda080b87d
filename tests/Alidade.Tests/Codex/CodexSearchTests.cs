using Alidade.Game.Codex;
using static Alidade.Tests.Support.PlayCodex;

namespace Alidade.Tests.Codex;

public class CodexSearchTests
{
    [Fact]
    public void A_query_ignores_case_and_marks_and_nothing_else()
    {
        using var player = Player.Starts();
        var searcher = new CodexSearcher();
        searcher.BuildIndex(
        [
            new CodexItemDefinition
            {
                titles = new() { { "en", "Épée" }, { "de", "Degen" } },
                excerpts = new() { { "en", "blade, \uFB01ne" } },
                descriptions = new() { { "en", "أَمِير كـتاب" } },
                credits = new() { { "en", "steel" } },
            },
        ]);

        string[] found = ["", "epee", "EPEE", "e\u0301pée", "ee bl", "امير", "steel"];
        string[] missed = ["degen", "fine", "كتاب", "steel ", "\uD83D", "\uFFFE", "\0", new('e', 100_000)];
        Assert.All(found, query => Assert.Single(searcher.Search(query)));
        Assert.All(missed, query => Assert.Empty(searcher.Search(query)));
    }

    [Fact]
    public void One_search_runs_when_typing_pauses_and_clearing_opens_everything()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex).SearchCodex("");
        var searches = 0;
        Stage.Find<CodexSearchManager>()!.Filtered.Add(_ => searches++);

        foreach (var letter in "POMANDER") player.Type(letter.ToString()).Wait(0.1f);
        Assert.Equal(0, searches);
        player.Wait(0.6f).Press(Key.Backspace).Type("R").Wait(0.6f);
        Assert.Equal(1, searches);
        Assert.Equal([Item("pomander")], Listed);
        Assert.Single(Stage.FindAll<CodexCategory>());

        player.Tap("clear").Wait(0.6f);
        Assert.Equal(66, Listed.Count);
    }

    [Fact]
    public void A_category_hidden_while_it_moves_comes_back_with_a_header_that_works()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        var category = Stage.Find<CodexCategory>()!;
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

        player.Press(Key.Left).Press(Key.Backspace).Press(Key.Paste).Press(Key.Delete).Press(Key.Home).Type("😀").Press(Key.Right);
        InputFeed.TextComposing("´");
        player.Frames();
        Assert.Equal(("😀abc", "😀a´bc"), (field.Value, field.Text.Value));

        player.Type(new string('w', 5000)).Wait(0.6f);
        Assert.True(player.Sees("Nothing found")());
        Assert.True(field.Text.Object.Parent!.Box.ScreenBounds.Contains(field.Caret.Box.ScreenBounds.Centre));
    }
}
