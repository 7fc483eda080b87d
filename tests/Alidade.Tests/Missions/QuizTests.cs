/*
 * Plays the mission quiz through a simulated player and checks what ends up on screen, in
 * MissionManager and in the number of saves. InTheQuiz starts the game with dark-beacon as the
 * current mission, applies whatever else a test wants stored, and jumps to the quiz scene. Taps go
 * through the player, while expected texts come from Beacon and saved state from Store. Restarting
 * the player separates what was saved from what was merely held in memory. The scoring theory
 * needs no player and calls QuizRules directly.
 */
using Alidade.Game.Missions;

namespace Alidade.Tests.Missions;

public class QuizTests
{
    private static MissionInfo_SO Beacon => Saved.Mission("dark-beacon");
    private static MissionManager Store => MissionManager.Instance;

    [Fact]
    public void Only_continuing_commits_an_answer_and_a_restart_resumes_after_it()
    {
        // Labels count from 1 and options from 0: "answer 1" is options[0]. It is opened and
        // declined with "No", so the outcome shown must belong to options[1], chosen afterwards.
        using var player = InTheQuiz().Tap("answer 1").Wait(0.4f).Tap("No").Wait(0.4f).ChooseAnswer(1);
        var chosen = Beacon.MissionCopy.steps[0].options[1];
        Assert.True(player.Sees(chosen.outcomes.In("en"))());
        // A direct call while the outcome is showing must not replace the choice. Nothing is
        // stored until "continue", and the save below still holds options[1].
        Stage.Find<MissionQuizManager>()!.LockInStepAnswer(3);
        Assert.Null(Store.GetSavedAnswers(Beacon));

        player.Tap("continue").Restart().JumpTo(SceneNames.Quiz);
        Assert.True(player.Sees("Step 2: The Missing Oil")());
        // Saved answers have one place for each step, null where the step is still unanswered.
        Assert.Equal([chosen, null, null], Store.GetSavedAnswers(Beacon)!);
    }

    [Fact]
    public void A_double_tap_neither_confirms_an_answer_nor_skips_what_came_of_it()
    {
        using var player = InTheQuiz().Tap("answer 2");
        var yes = Texts.Load<MissionStepOptionsModalDefinition>("step-options").confirmButtons.In("en");
        // Tapped and tested without a pause, the confirm button must not respond yet, or the
        // second half of a double tap would commit the answer. After 0.4 s it does, and "continue"
        // is held back in the same way.
        Assert.False(player.CanTap(yes)());

        player.Wait(0.4f).Tap(yes);
        Assert.False(player.CanTap("continue")());
        Assert.True(player.Sees(Beacon.MissionCopy.steps[0].options[1].outcomes.In("en"))());
        player.TapWhenReady("continue");
        // Steps count from 0, so one "continue" leads to 1, the second step.
        Assert.Equal(1, Store.currentMissionStep);
    }

    [Fact]
    public void The_codex_opens_in_mission_mode_even_after_the_maps_and_leads_back_to_the_same_step()
    {
        using var player = InTheQuiz().Answer(0);
        // Sets the flag that a visit from the map leaves behind. The codex must still lead back to
        // the quiz.
        SettingsStorage.Instance.InStoryCodex = true;
        player.Tap("codex").UntilScene(SceneNames.Codex).Tap("back").UntilScene(SceneNames.Quiz);
        Assert.True(player.Sees("Step 2: The Missing Oil")());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(8, false)]
    public void Completion_is_one_save_and_earns_the_next_piece_once(int earlier, bool toast)
    {
        // Beacon is kept out of the finished missions so that its piece is still to be earned.
        using var player = InTheQuiz(() => Saved.Finished(StoryDefinition.Load().missions.Except([Beacon]).Take(earlier)));
        // Two of the three answers fall outside the counter, leaving just the completing one to be
        // measured.
        player.Answer(0, 0);
        using (var saves = new SaveCounter())
        {
            player.Answer(0);
            // Locking in again after completion must add neither a second save nor a second piece.
            Stage.Find<MissionQuizManager>()!.LockInStepAnswer(1);
            Assert.Equal(1, saves.Count);
        }

        // With 8 earlier pieces this one is the ninth and completes the set, so no toast about a
        // reward appears.
        Assert.Equal(toast, player.Sees("Toast reward")());
        Assert.All(["answer 1", "answer 3", "hint", "codex", "back"], covered => Assert.False(player.CanTap(covered)()));

        // The second tap of an impatient player lands where the way out is about to appear.
        var collect = Sight.TapPoint("collect")!.Value;
        player.Tap(collect).Tap(collect).Wait(1.2f);
        // The new piece carries the next number: with 4 earlier ones, "Piece 5" is seen beside
        // "Earlier piece 1" to "Earlier piece 4".
        Assert.Equal([earlier + 1], NumbersSeen(player, "Piece"));
        Assert.Equal(Enumerable.Range(1, earlier), NumbersSeen(player, "Earlier piece"));

        player.Restart();
        Assert.Equal((null, 0, earlier + 1), (Store.currentMission, Store.currentMissionStep, Store.AstrolabeProgress));
    }

    [Theory]
    [InlineData("en", 0, "STEP 1: THE COLD LANTERN")]
    [InlineData("de", 1, "SCHRITT 2: DAS FEHLENDE ÖL")]
    [InlineData("es", 2, "PASO 3: LLENA HASTA EL BORDE")]
    [InlineData("fr", 0, "ÉTAPE 1\u00a0: LA LANTERNE FROIDE")]
    [InlineData("it", 1, "PASSO 2: L’OLIO MANCANTE")]
    [InlineData("ar", 0, "الخطوة الأولى: الفانوس البارد")]
    [InlineData("ar", 1, "الخطوة الثانية: الزيت المفقود")]
    [InlineData("ar", 2, "الخطوة الثالثة: ملأى حتى الحافة")]
    public void The_step_heading_and_the_answer_numerals_are_written_as_the_language_writes_them(
        string language, int answered, string heading)
    {
        // Answering n steps brings up the heading of step n + 1, so 1 answered gives the second
        // step.
        using var player = InTheQuiz(() => Saved.Language(language)).Answer(Enumerable.Repeat(0, answered));
        Assert.Equal(heading, Stage.Find<MissionStepCanvas>()!.StepTitleText.Value);
        string[] numerals = language == "ar" ? ["أ", "ب", "ج"] : ["I", "II", "III"];
        // Sorting makes this a check of which numerals appear, not of where they stand.
        Assert.Equal(numerals, Sight.WordsIn("Tile", "Numeral").Order(StringComparer.Ordinal));

        player.Answer(Enumerable.Repeat(0, 3 - answered));
        Assert.Equal(numerals, Sight.WordsIn("Choice", "Numeral").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_replay_changes_the_choices_and_earns_nothing()
    {
        using var player = InTheQuiz(() => Saved.Finished(Beacon)).Answer(2, 2, 2);
        Assert.False(player.Sees("collect")() || player.Sees("Toast reward")());

        player.Tap("leave").UntilScene(SceneNames.World);
        // The 1 comes from the earlier finish. The replay replaces the saved options but leaves
        // the count alone.
        Assert.Equal(1, Store.AstrolabeProgress);
        Assert.Equal(Beacon.MissionCopy.steps.Select(step => step.options[2]), Store.GetSavedAnswers(Beacon));
    }

    [Fact]
    public void With_every_piece_already_stored_none_is_added_or_revealed_and_the_way_out_is_open()
    {
        // Stores a full count of 9 directly, so finishing Beacon must leave it at 9 and not make
        // it 10.
        using var player = InTheQuiz(() => Preferences.Set(MissionManager.AstrolabeProgressKey, 9)).Answer(0, 0, 0).CollectPiece();
        Assert.Empty(NumbersSeen(player, "Piece"));
        player.Tap("onward").UntilScene(SceneNames.World);
        Assert.Equal(9, Store.AstrolabeProgress);
    }

    /// <summary>Steps beyond the chosen scores are unanswered.</summary>
    [Theory]
    [InlineData(new[] { 3, 2, 5 }, new[] { 3, 2 }, 1)]
    [InlineData(new[] { 3, 2, 5 }, new[] { 3, 2, 3 }, 2)]
    [InlineData(new[] { 3, 2, 5 }, new[] { 3, 2, 2 }, 1)]
    [InlineData(new[] { 3, 2, 5 }, new[] { 3, 1, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 0 }, 0)]
    [InlineData(new[] { -1, -1, -1 }, new[] { -1, -1, -1 }, 0)]
    public void The_outcome_follows_the_share_of_the_best_score(int[] best, int[] chosen, int band)
    {
        // Each step offers its best score and one less, so the best total must be found among the
        // options. For 3, 2, 5 it is 10: choices worth 5 or 7 give band 1, 8 gives band 2 and 4
        // gives band 0. A best total of zero or below gives band 0.
        var steps = Array.ConvertAll(best, score => new MissionStep { options = [new() { score = score - 1 }, new() { score = score }] });
        var choices = best.Select((_, step) => step < chosen.Length ? new MissionOption { score = chosen[step] } : null);
        Assert.Equal(band, QuizRules.OutcomeBand(steps, choices));
    }

    private static Player InTheQuiz(Action? stored = null) => Player.Starts(() =>
    {
        // The mission is set first, so the extra action can build on it, and both run before the
        // quiz scene opens.
        Saved.CurrentMission("dark-beacon");
        stored?.Invoke();
    }).JumpTo(SceneNames.Quiz);

    /// <summary>
    /// Tries the numbers from 1 to PieceCount in ascending order and keeps those whose named
    /// element is in sight.
    /// </summary>
    private static IEnumerable<int> NumbersSeen(Player player, string name) =>
        Enumerable.Range(1, MissionManager.PieceCount).Where(number => player.Sees($"{name} {number}")());
}
