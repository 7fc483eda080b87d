/*
 * Lays out the briefing, the quiz steps and the outcomes of all missions in each language and
 * looks for texts that do not fit. One player goes through the missions in turn, so each pass must
 * lead from the bureau to the completion screen before the next begins. Besides the proofreader's
 * faults, the test measures how much of each picture stays visible and compares the briefing
 * pictures across missions.
 */
using Alidade.Game.Missions;
using Alidade.Tests.Tour;

namespace Alidade.Tests.Missions;

/// <summary>These screens grow with their texts and do not scroll, so every mission is laid out in every language.</summary>
public class MissionFitTests
{
    /// <summary>
    /// The least height, in screen units, that must stay visible of a picture above its text.
    /// </summary>
    private const float LeastPicture = 480;

    public static TheoryData<string> AllLanguages => [.. Languages.All];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_briefing_step_and_outcome_fits_its_screen(string language)
    {
        using var player = Player.Starts(() => Saved.Language(language));
        var pictures = new Dictionary<string, Rect>();
        foreach (var mission in StoryDefinition.Load().missions)
        {
            player.JumpToBureauOf(mission).OpenBriefing(mission);
            var briefing = Stage.Find<MissionSelectedUI>()!;
            AssertTextsFit(mission);
            pictures[mission.Name] = briefing.backgroundImage.Box.ScreenBounds;
            // The picture may reach beyond its parent, so only the overlap counts as visible. If
            // there is none the value is null, the comparison below is false and the test fails.
            var shown = briefing.backgroundImage.Box.ScreenBounds.Overlap(briefing.backgroundImage.Object.Parent!.Box.ScreenBounds);
            Assert.True(shown?.Size.Y >= LeastPicture, $"{mission.Name}: the briefing hides its picture");

            // Locking in makes the mission current, which the quiz scene needs; without it the
            // scene returns to the map.
            briefing.LockInMission();
            player.JumpTo(SceneNames.Quiz);
            for (var step = 0; step < MissionManager.StepCount; step++)
            {
                var page = Stage.Find<MissionStepCanvas>()!.QuesitonLayout;
                // The picture has what the page leaves free, so a longer question makes it
                // smaller.
                Assert.True(Screen.Height - page.Size.Y >= LeastPicture, $"{mission.Name}: step {step + 1} hides its picture");
                AssertTextsFit(mission);
                player.Answer(step);
            }

            var completion = Stage.Find<MissionCompleteCanvas>()!;
            foreach (var outcome in mission.MissionCopy.scoreOutcomes)
            {
                // Each outcome is written straight into the text box, which spares playing the
                // quiz once per score. The frame after it lets the layout follow the new text.
                completion.OutcomeDescText.Value = outcome.localizedOutcomes.In(language);
                player.Frames();
                AssertTextsFit(mission);
                var sheet = completion.OutcomeDescText.Object.Parent!.Box.ScreenBounds;
                // Heights grow upwards, so the bottom of the sheet must lie above the top of the
                // toast.
                Assert.True(sheet.Min.Y > completion.RewardPopup.Box.ScreenBounds.Max.Y, $"{mission.Name}: the toast covers the outcome");
            }
        }

        // A briefing with a longer list must not squeeze its picture, which would move what it shows under the titles.
        Assert.Single(pictures.Values.Select(picture => (Vector2.Round(picture.Min), Vector2.Round(picture.Max))).Distinct());
    }

    /// <summary>
    /// The mission's name is put before each fault because one test case covers them all.
    /// </summary>
    private static void AssertTextsFit(MissionInfo_SO mission) =>
        Assert.Empty(Proofreader.Faults().Select(fault => $"{mission.Name}: {fault}"));
}
