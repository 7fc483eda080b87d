/*
 * Drives the whole game with random input and asserts after each move that no progress was lost.
 * Play repeats bouts until the inputs are used up: go home, check, be guided to a stop, make
 * random moves, let go of the input. The save, the guide, the moves and the way home share one
 * dice, so an extra draw anywhere changes all that follows for that seed. CheckProgress compares
 * with the previous check and empties the log, so each check covers only the stretch since the
 * last one.
 */
namespace Alidade.Tests.WholeGame;

/// <summary>
/// Plays in bouts from a random saved game. Each bout follows the story from the main menu to one of its stops, runs wild
/// there, and must then find its way back. The seed decides everything.
/// </summary>
internal sealed class RandomPlayer : IDisposable
{
    private const int LongestBout = 160;

    private readonly Random dice;
    private readonly Stop firstStop;
    private readonly float[] sound = new float[1024];
    private readonly Player player;
    private readonly RandomInput input;
    private readonly Coverage coverage = new();
    private readonly Queue<string> lastMoves = [];
    private Progress progress;

    public RandomPlayer(int seed)
    {
        dice = new Random(seed);
        firstStop = Stops[seed % Stops.Length];
        // A first stop from Astrolabe on starts with PieceCount missions finished, an earlier one
        // with 0 to PieceCount - 1. The callback reads dice and firstStop, so both are set before
        // it is handed over.
        player = Player.Starts(() => SaveGame(firstStop >= Stop.Astrolabe ? MissionManager.PieceCount : dice.Next(MissionManager.PieceCount)));
        Chance.Seed(seed);
        Mixer.IsOpen = IsWatched = seed % 100 == 7;
        input = new RandomInput(player, dice, coverage);
        progress = Progress.Now;
    }

    /// <summary>Successive seeds have their first bouts at successive stops.</summary>
    public static Stop[] Stops { get; } = Enum.GetValues<Stop>();

    /// <summary>Whether a frame is drawn and some sound mixed after each move, which is too slow for every seed.</summary>
    private bool IsWatched { get; }

    public Coverage Coverage => coverage;

    public string LastMoves => string.Join('\n', lastMoves);

    public void Play(int inputs)
    {
        while (coverage.Inputs < inputs)
        {
            WayHome.Go(player, dice);
            CheckProgress();
            BeGuided();
            // The upper bound of Next is exclusive, so a bout has 1 to 159 moves. With 390 of 400
            // inputs used, Min leaves 10 at most.
            for (var left = Math.Min(dice.Next(1, LongestBout), inputs - coverage.Inputs); left > 0; left--) Move();
            input.LetGo();
        }

        WayHome.Go(player, dice);
        CheckProgress();
        Restart();
    }

    public void Dispose() => player.Dispose();

    private void SaveGame(int finished)
    {
        var missions = dice.ByWeight(StoryDefinition.Load().missions, _ => 1).ToList();
        // With 3 finished, missions[0] to missions[2] are done and missions[3] is current. If all
        // are finished there is no such element, and current is null.
        var current = dice.OneIn(3) ? null : missions.ElementAtOrDefault(finished);
        var share = dice.NextSingle();
        Saved.Language(dice.OneOf(Languages.All));
        Saved.Finished(missions[..finished]);
        Saved.Collected([
            .. missions[..finished].SelectMany(mission => mission.RequiredIntel),
            .. current?.RequiredIntel.Where(_ => dice.NextSingle() < share) ?? []]);
        if (current is not null) Saved.CurrentMission(current.MissionCopy.id);
    }

    private void BeGuided()
    {
        var isFirst = coverage.Inputs == 0;
        if (!isFirst && dice.OneIn(8))
        {
            player.OpenCodexFromMenu().OpenEntry(dice.OneOf(StoryDefinition.LoadItems().FindAll(item => item.HasModel)));
            if (dice.OneIn(2)) player.TakeToWorkshop();
            return;
        }

        foreach (var stop in player.Travel())
        {
            Note("guided to " + stop);
            // The first bout passes by other stops until it reaches the one its seed stands for.
            // Later bouts may break off at any stop by chance.
            if (isFirst ? stop == firstStop : StopsAt(stop)) break;
        }

        CheckProgress();
    }

    /// <summary>Goes no further than the end of one mission, and seldom stops at what comes often.</summary>
    private bool StopsAt(Stop stop) =>
        stop == Stop.Tracker || dice.OneIn(stop is Stop.Letter or Stop.Map or Stop.Location or Stop.Find ? 16 : 5);

    private void Move()
    {
        coverage.NoteInput();
        // Read before the move, since the move may change the scene.
        var scene = player.Scene;
        if (dice.OneIn(300)) Restart();
        else Note($"{input.Move()} in {scene}");
        if (IsWatched)
        {
            player.Compositor.Draw(270, 480);
            Mixer.Render(sound);
        }

        CheckProgress();
    }

    private void Restart()
    {
        Note("restart");
        var before = (Progress.Now, SettingsStorage.Instance.SelectedLanguage, SettingsStorage.Instance.IsSoundOn);
        player.Restart();
        Assert.Equal(before, (Progress.Now, SettingsStorage.Instance.SelectedLanguage, SettingsStorage.Instance.IsSoundOn));
    }

    private void CheckProgress()
    {
        // The reset message has to be looked for before the log is emptied below. It alone excuses
        // lost progress, and then nothing may be left.
        var (before, wasCleared) = (progress, player.Logged.Exists(line => line.Message == "Codex status reset."));
        progress = Progress.Now;
        foreach (var (_, tap) in player.Logged.Where(line => line.Message.StartsWith("Tapped ", StringComparison.Ordinal))) Note(tap);
        player.Logged.Clear();
        player.AssertNoErrors();
        if (wasCleared) Assert.Equal(Progress.None, progress);
        else Assert.True(progress.Keeps(before), $"Progress was lost between {before} and {progress}.");
        // Each 1 in Finished must have its piece, so 0110 goes with 2 pieces.
        Assert.Equal(progress.Finished.Count('1'), progress.Pieces);
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{coverage.Inputs}: {move}");
        if (lastMoves.Count > 30) lastMoves.Dequeue();
    }
}
