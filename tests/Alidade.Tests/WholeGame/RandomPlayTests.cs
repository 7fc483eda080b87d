/*
 * Lets one RandomPlayer play per seed and adds up what their inputs covered. Failures are
 * collected instead of ending the run, so the report shows each failing seed with its last moves.
 * Coverage is judged only after that, and only as strictly as the number of inputs allows.
 */
using Xunit.Abstractions;

namespace Alidade.Tests.WholeGame;

public class RandomPlayTests(ITestOutputHelper output)
{
    private const int InputsPerSeed = 400;

    /// <summary>With this many inputs, even the modal that is hardest to come by must have had some.</summary>
    private const int Thorough = 100_000;

    /// <summary>ALIDADE_FIRST_SEED and ALIDADE_SEEDS choose other seeds, or more.</summary>
    [Fact]
    public void A_random_player_loses_nothing_and_always_finds_the_main_menu()
    {
        var coverage = new Coverage();
        List<string> failures = [];
        foreach (var seed in Enumerable.Range(Effort.Of("FIRST_SEED", 0), Effort.Of("SEEDS", RandomPlayer.Stops.Length)))
        {
            var player = new RandomPlayer(seed);
            if (Record.Exception(() => player.Play(InputsPerSeed)) is { } fault) failures.Add($"Seed {seed}: {fault}\n{player.LastMoves}");
            if (Record.Exception(player.Dispose) is { } logged) failures.Add($"Seed {seed}: {logged.Message}");
            coverage.Add(player.Coverage);
        }

        output.WriteLine(coverage.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        // At 400 inputs a seed, this takes 250 seeds.
        if (coverage.Inputs >= Thorough) Assert.Empty(coverage.Missed);
        // With fewer seeds than stops, some stop was nobody's first, so a place without input
        // proves nothing.
        if (coverage.Inputs < RandomPlayer.Stops.Length * InputsPerSeed) return;
        string[] places = [.. AlidadeGame.Scenes.Keys, nameof(Stop.Eavesdropping), nameof(Stop.PuzzleOrb), nameof(Stop.Pickpocketing)];
        Assert.DoesNotContain(places, place => coverage.InputsOn(place) == 0);
    }
}
