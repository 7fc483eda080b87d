/*
 * Plays the codex as it is reached from the menu, from the map and from a quiz, and checks what it
 * lists, what can be opened and where the way back leads. The mode comes from InStoryCodex and
 * InMissionCodex in SettingsStorage, which the player's route sets, or the test itself. The last
 * two tests change the language while codex parts are out of sight. Sees and CanTap return a
 * condition, so the second pair of brackets evaluates it at that moment.
 */
using Alidade.Game.Codex;
using static Alidade.Tests.Support.PlayCodex;

namespace Alidade.Tests.Codex;

public class CodexModeTests
{
    [Fact]
    public void From_the_menu_every_item_opens_and_back_leads_to_the_menu()
    {
        using var player = Player.Starts();
        player.Tap("Begin").OpenCodexFromMenu();
        Assert.True(player.Sees("Heading")() && !player.Sees("map tab")());
        Assert.Empty(Listed);

        foreach (var item in StoryDefinition.LoadItems().OrderBy(item => item.categoryId))
        {
            Assert.True(player.OpenEntry(item).Sees(item.descriptions.In("en"))(), item.id);
            // The cube must be there for items with a model and for no others, and the settings
            // must be hidden while an item is open.
            Assert.Equal((item.HasModel, false), (player.CanTap("cube")(), player.Sees("settings")()));
            player.CloseItem();
        }

        // Opening the entries has left their categories unfolded, so this toggle folds one and
        // only its items may vanish from the list.
        player.ToggleCategory("economy");
        Assert.Equal(StoryDefinition.LoadItems().Where(item => item.categoryId != "economy").ToHashSet(), Listed.ToHashSet());
        Assert.True(player.CanTap("settings")());
        player.Tap("back").UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void From_the_map_only_what_was_collected_opens_and_the_tabs_lead_back()
    {
        using var player = Player.Starts(() => Saved.Collected(Item("alembic"), Item("sundial"), Item("steelyard")));
        player.ReachMap().OpenStoryCodex();
        // The counts add up to the three saved items: 2 + 1 + 0.
        Assert.True(player.Sees("2/13")() && player.Sees("1/13")() && player.Sees("0/14")());
        // ContextBasedBackButton hides both its buttons in story mode, so the map tab is the way
        // out.
        Assert.False(player.Sees("back")());

        Assert.False(player.BringUp(Item("crucible")).CanTap("crucible")());
        Assert.True(player.OpenEntry(Item("alembic")).CanTap("zoom")());
        player.CloseItem().OpenMapTab();
    }

    [Fact]
    public void From_a_quiz_only_its_intel_is_listed_even_after_a_visit_from_the_map()
    {
        using var player = Player.Starts(() =>
        {
            Saved.CurrentMission("dark-beacon");
            // Everything is collected, so a shorter list can only come from the mission.
            Saved.Collected(StoryDefinition.LoadItems());
        });
        var mission = Saved.Mission("dark-beacon");
        // The story codex is left by its tab and not by the back button, so GetSceneForReturn has
        // not run when the quiz opens the codex. Mission mode must win all the same.
        player.ReachMap().OpenStoryCodex().OpenMapTab().JumpToBureauOf(mission).OpenBriefing(mission).StartQuiz();
        player.TapWhenReady("codex").UntilScene(SceneNames.Codex);
        Assert.Equal(mission.RequiredIntel.ToHashSet(), Listed.ToHashSet());
        Assert.False(player.Sees("Court Life")());

        player.SearchCodex("glass");
        Assert.Contains(Item("beacon-lantern"), Listed);
        // The search must narrow the list without leaving the mission's intel: some of it is
        // found, but not all.
        Assert.ProperSubset(mission.RequiredIntel.ToHashSet(), Listed.ToHashSet());
        player.OpenEntry(Item("beacon-lantern")).CloseItem().SearchCodex("licht");
        Assert.Empty(Listed);

        // Many German texts speak of light; of the mission's intel only the bell's does.
        player.ChooseLanguage("de");
        Assert.Equal(["harbour-bell"], Listed.Select(item => item.id));
        player.Tap("back").UntilScene(SceneNames.Quiz);
        // GetSceneForReturn checks this flag first, so if it stayed set, a later visit from the
        // menu would lead back to the quiz.
        Assert.False(SettingsStorage.Instance.InMissionCodex);
    }

    [Fact]
    public void Mission_mode_without_a_mission_lists_nothing_and_can_be_left()
    {
        using var player = Player.Starts();
        SettingsStorage.Instance.InMissionCodex = true;
        player.JumpTo(SceneNames.Codex).SearchCodex("a");
        Assert.Empty(Stage.FindAll<CodexCategory>());
        Assert.True(player.CanTap("back")());
    }

    [Fact]
    public void A_codex_that_was_left_no_longer_follows_the_language()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        // Taken while the codex is open, so that the group can still be examined after its scene
        // is gone. A listener left behind would realign it on the change to Arabic.
        var arrows = Stage.Find<UIReactToLanguageManager>()!.CodexCategoryLayoutGroups[0];
        player.Tap("back").UntilScene(SceneNames.MainMenu).ChooseLanguage("ar");
        Assert.Equal(Anchor.Right, arrows.ChildAlignment);
    }

    [Fact]
    public void Entries_that_were_hidden_during_a_change_to_Arabic_come_back_mirrored_with_readable_titles()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        // The first search matches nothing and so hides the entries, the language changes
        // meanwhile, and the second search brings one back.
        player.SearchCodex("no such thing").ChooseLanguage("ar").SearchCodex("الانبيق");

        var title = Sight.Of(Item("alembic").titles.In("ar")).Single();
        // Mirrored means that the thumbnail's left edge lies to the right of the title's right
        // edge.
        Assert.True(title.Parent!.ChildNamed("Thumbnail")!.Box.ScreenBounds.Min.X > title.Box.ScreenBounds.Max.X);
        // The title's own axis must still point right, near 1; text flipped along with its entry
        // would give about -1.
        Assert.True(title.Transform.Right.X > 0.99f);
    }
}
