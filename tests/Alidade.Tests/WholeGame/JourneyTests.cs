/*
 * Plays the whole story from an empty folder in two languages, quitting and restarting at chosen
 * stops. The callback given to PlayWholeStory counts the visits to each stop and answers whether
 * to restart there. The counts and the saved progress are checked at the end.
 */
using Tarvic.Managers;

namespace Alidade.Tests.WholeGame;

public class JourneyTests
{
    /// <summary>Each is a stop and the visit to it at which the player quits.</summary>
    private static readonly (Stop Stop, int Visit)[] Restarts =
    [
        (Stop.Location, 1), (Stop.Find, 3), (Stop.Question, 2), (Stop.Completion, 2), (Stop.PuzzleOrb, 3), (Stop.IntelCollected, 4),
        (Stop.Result, 15), (Stop.Piece, 6), (Stop.Constellation, 2),
    ];

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_story_is_played_by_touch_from_an_empty_folder_to_its_end(string language)
    {
        using var player = Player.Starts();
        if (language != Languages.English) player.ChooseLanguage(language);
        Dictionary<Stop, int> visits = [];
        HashSet<(Stop, string)> games = [];

        player.PlayWholeStory(restartsAt: stop =>
        {
            // A set, so a game that is met again in the same location counts once.
            if (stop is Stop.Eavesdropping or Stop.PuzzleOrb or Stop.Pickpocketing) games.Add((stop, GameManager.instance.currentLocation));
            // Counts first and compares after: (Stop.Find, 3) restarts at the third find only.
            return Restarts.Contains((stop, visits[stop] = visits.GetValueOrDefault(stop) + 1));
        });

        player.Restart();
        // Proves that every planned restart was reached.
        Assert.All(Restarts, restart => Assert.True(visits[restart.Stop] >= restart.Visit));
        Assert.Equal(3 * StoryDefinition.Load().locations.Count, games.Count);
        Assert.Equal(CodexItemCollectionStatus.CodexItemCount, visits[Stop.Find]);
        Assert.DoesNotContain('0', Progress.Now.Items + Progress.Now.Finished);
        Assert.Equal((MissionManager.PieceCount, null), (Progress.Now.Pieces, Progress.Now.Mission));
    }
}
