/*
 * Plays the codex's item view: turning its pictures, inspecting one, going to the item's model and
 * back, and closing. The tests open an entry through the Player and read what is on screen through
 * Sight or the modal's own state. Several of them carry on from the state that the step before
 * left, because leftovers from an earlier page, item or visit are what they look for.
 */
using Alidade.Game.Codex;
using Tarvic.Managers;
using static Alidade.Tests.Support.PlayCodex;

namespace Alidade.Tests.Codex;

public class ItemViewTests
{
    private static CodexItemModal View => Stage.Find<CodexItemModal>(includeInactive: true)!;

    /// <summary>
    /// Single throws unless exactly one "Page" is on screen, so a picture left over from a page
    /// turn or a closed item fails the test.
    /// </summary>
    private static Sprite? PictureInView => Sight.Of("Page").Single().Require<Image>().Sprite;

    private static int PipsShown => Sight.Of("Pip").Count();

    [Fact]
    public void Swipes_turn_the_pages_and_the_inspection_shows_the_current_one()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        var pictures = Item("alembic").sprites;
        player.OpenEntry(Item("alembic"));

        // The swipes add up. Page 0 stays on a swipe back, 49 is too short to turn and 50 is
        // enough, and page 2 is the last, so a further swipe stays there.
        foreach (var (swipe, page) in new[] { (300, 0), (-49, 0), (-50, 1), (-300, 2), (-300, 2), (50, 1) })
        {
            player.SwipePicture(swipe);
            Assert.Same(pictures[page], PictureInView);
        }

        player.Tap("zoom").TapWhenReady("info").Wheel(Screen.Centre, 3);
        Assert.Same(pictures[1], View.InspectionImage.Sprite);
        Assert.True(View.InspectionImage.Transform.LocalScale.X > 1.2f && player.Sees("Information")());

        player.CloseItem().Tap("zoom").Wait(0.4f);
        // Closing and zooming again must start afresh, at scale 1 and with the information hidden,
        // though both were changed before.
        Assert.Equal((1, false), (View.InspectionImage.Transform.LocalScale.X, player.Sees("Information")()));
        Assert.True(player.Tap("info").Wait(0.4f).Sees("Information")());
    }

    [Theory]
    [InlineData("en", -300)]
    [InlineData("ar", 300)]
    public void The_pictures_and_their_pips_follow_the_reading_direction(string language, float onward)
    {
        using var player = Player.Starts(() => Saved.Language(language)).JumpTo(SceneNames.Codex);
        var pictures = Item("alembic").sprites;
        player.OpenEntry(Item("alembic"));
        Assert.Equal(0, CurrentPipInReadingOrder());

        player.SwipePicture(onward);
        Assert.Equal((pictures[1], 1), (PictureInView, CurrentPipInReadingOrder()));
        player.SwipePicture(-onward);
        Assert.Equal((pictures[0], 0), (PictureInView, CurrentPipInReadingOrder()));

        // Negating X for Arabic sorts the pips from right to left, so index 0 is the first in
        // reading order. The current pip is the opaque one; -1 means there is none.
        int CurrentPipInReadingOrder() => Sight.Of("Pip").Select(pip => pip.Require<Image>())
            .OrderBy(pip => pip.Box.ScreenBounds.Centre.X * (language == "ar" ? -1 : 1)).ToList().FindIndex(pip => pip.Alpha == 1);
    }

    [Fact]
    public void An_item_opened_while_the_last_fades_out_has_its_own_texts_pictures_and_pips()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        player.OpenEntry(Item("crucible")).SwipePicture();
        Assert.Equal(2, PipsShown);

        // The next item is tapped with no wait after "close", while the last is still fading. Page
        // 0 is expected although the crucible was left on a later page.
        foreach (var (item, pips) in new[] { (Item("alembic"), 3), (Item("dividers"), 0) })
        {
            player.Tap("close").Tap(item.id).Wait(0.4f);
            Assert.True(player.Sees(item.descriptions.In("en"))());
            Assert.Equal((item.sprites[0], pips), (PictureInView, PipsShown));
        }
    }

    [Fact]
    public void Back_from_its_model_the_item_is_open_again_but_only_that_once()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Codex);
        player.OpenEntry(Item("alembic")).Tap("cube").UntilScene(SceneNames.Placement);
        Assert.Equal(29, GameManager.instance.currentARItem);

        player.TapWhenReady("back").UntilScene(SceneNames.Codex);
        Assert.True(player.Sees(Item("alembic").descriptions.In("en"))());
        // Coming back used up the request to reopen the item, so entering the codex a second time
        // shows no item view.
        Assert.False(player.JumpTo(SceneNames.Codex).Sees("Item view")());
        Assert.True(player.CanTap("settings")());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void Closing_a_won_item_ends_its_experience_once_and_no_later_closing_does(string language)
    {
        using var player = Player.Starts(() => Saved.Language(language)).JumpTo(SceneNames.Codex);
        var viewer = Stage.Scene.Add(new AutomaticCodexItem());
        List<string> ended = [];
        viewer.endExperience!.Add(() => ended.Add("replaced"));

        viewer.OpenModal(Item("lute"));
        viewer.OpenModal(Item("amulet"));
        // The signal is replaced after both items are open, so only the one in place at closing
        // may be raised. The alembic, opened and closed later, must add nothing to the list.
        viewer.endExperience = new Signal();
        viewer.endExperience.Add(() => ended.Add("current"));
        player.CloseItem().OpenEntry(Item("alembic")).CloseItem();
        Assert.Equal(["current"], ended);
    }
}
