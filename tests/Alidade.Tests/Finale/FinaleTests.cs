using Alidade.Game.Screens;
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Tests.Finale;

public sealed class FinaleTests
{
    [Fact]
    public void Nine_pieces_lead_from_the_tracker_through_three_constellations_to_the_splash()
    {
        using var player = Player.Starts(() => Saved.Finished(StoryDefinition.Load().missions));
        player.ReachMap().OpenTracker().GoToAstrolabe().Until(player.Sees("The great astrolabe")).ReadAstrolabeInstructions();

        foreach (var (name, button) in new[] { ("Ferryman", "Next stars"), ("Heron", "Next stars"), ("Lamp", "Bring them home") })
        {
            player.FindConstellation();
            Assert.True(player.Sees("The " + name)());
            Assert.Equal([name + " in the sky"], Sight.All.Select(shown => shown.Graphic.Object.Name).Where(seen => seen.Contains("sky")));
            player.Tap(button);
        }

        player.UntilScene(SceneNames.StoryCutscene);
        Assert.False(player.CanTap("settings")());
        player.UntilScene(SceneNames.End).Until(player.Sees("The fleet is home")).LeaveEndScreen();
        Assert.Equal(9, Preferences.GetInt(MissionManager.AstrolabeProgressKey));
    }

    [Fact]
    public void A_constellations_card_follows_the_language_and_still_continues_once()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Astrolabe).ReadAstrolabeInstructions().FindConstellation();
        var loads = new List<int>();
        Stage.Find<AstrolabeAlingment>()!.onConstellationLoad.Add(constellation => loads.Add(constellation.id));

        player.ChooseLanguage("ar").ChooseLanguage("de").Until(player.Sees("Der Fährmann")).Tap("Nächste Sterne");
        Assert.Equal([1], loads);
    }

    [Fact]
    public void Both_kinds_of_instruction_page_say_the_same_and_turn_round_for_Arabic()
    {
        using var player = Player.Starts().JumpTo(SceneNames.Astrolabe).Tap("Next").Wait(0.5f);
        var used = Stage.Find<AstrolabeTutorialUI_Two>()!;
        var other = OtherKindOfPage(used);

        foreach (var (language, rightToLeft) in new[] { ("ar", true), ("fr", false) })
        {
            player.ChooseLanguage(language);
            Assert.Equal(
                Words(used.modalTag, used.title, used.selectingSubTitle, used.selectingSection_1, used.selectingSection_2,
                    used.rotatingSubTitle, used.rotatingSection_1),
                Words(other.TagText, other.TitleText, other.SubtitleText1, other.DescText1, other.DescText2,
                    other.SubtitleText2, other.DescText3));
            Assert.Equal(rightToLeft, used.section_2_HorLayout.ChildNamed("icon")!.SiblingIndex > 0);
            Assert.Equal(rightToLeft, other.layoutGroups[0].Reverse);
            Assert.Equal((rightToLeft, rightToLeft), (used.closeButton_AR.Object.IsActive, other.Close_AR.IsActive));
        }

        static string[] Words(params Label[] labels) => Array.ConvertAll(labels, label => label.Value);
    }

    [Fact]
    public void The_check_passes_the_games_constellations_and_names_each_fault()
    {
        using var player = Player.Starts();
        Assert.Empty(ConstellationCheck.Problems(AstrolabeConstellationData.LoadAll()));

        (Action<AstrolabeConstellationData> Spoil, string Words)[] faults =
        [
            (data => data.rotationRequirements[0].targetRotation = 2, "crosses 0"),
            (data => data.rotationRequirements[0].targetRotation = 358, "crosses 0"),
            (data => data.rotationRequirements.Add(new() { partID = "disk", targetRotation = 90 }), "first requirement"),
            (data => data.rotationRequirements[1].targetRotation += 20, "aligned alidade"),
            (data => data.rotationRequirements.RemoveAt(0), "no angle"),
            (data => data.lines.Add([0, 99]), "not there"),
            (data => data.id = 1, "each once"),
        ];
        foreach (var (spoil, words) in faults)
        {
            var constellations = AstrolabeConstellationData.LoadAll().ConvertAll(DataAsset.Copy);
            spoil(constellations[0]);
            Assert.Contains(ConstellationCheck.Problems(constellations), problem => problem.Message.Contains(words));
        }
    }

    private static AstrolabeTutorial2UI OtherKindOfPage(AstrolabeTutorialUI_Two used)
    {
        var page = Stage.Scene.Child("Page");
        Label Text() => Labels.Body(page, Theme.Ink);
        return page.Add(new AstrolabeTutorial2UI
        {
            tutorialDefinition = used.trackerTutorialModalDefinition,
            astrolabeInstructionDefinition = used.quorelTutorialModalDefinition,
            TagText = Text(),
            TitleText = Text(),
            SubtitleText1 = Text(),
            SubtitleText2 = Text(),
            DescText1 = Text(),
            DescText2 = Text(),
            DescText3 = Text(),
            Close_EN = page.Child("EN"),
            Close_AR = page.Child("AR"),
            layoutGroups = [page.Child("Row").Row()],
        });
    }
}
