using Alidade.Game.Screens;
using Tarvic.Experiences.Astrolabe;
using Tarvic.FindObject;

namespace Alidade.Tests.Support;

/// <summary>Where a player stands after one leg of the journey.</summary>
public enum Stop
{
    Letter, Map, Bureau, Briefing, Location, GameIntro, Eavesdropping, PuzzleOrb, Pickpocketing, Find, IntelCollected,
    Question, Result, Completion, Piece, Tracker, Astrolabe, Constellation, EndScreen,
}

/// <summary>The whole story by touches alone, in any language and from any saved game.</summary>
public static class Journey
{
    private static MissionManager Store => MissionManager.Instance;

    public static Player ReachMenu(this Player player) =>
        player.Tap(Stage.Find<SplashScreenUIManager>()!.StartButtonText).UntilScene(SceneNames.MainMenu);

    /// <summary>From the splash, through whatever is left of the story, past the end screen and to the splash again.</summary>
    /// <param name="restartsAt">Asked at every stop whether to quit there, and go on from what is on disk.</param>
    public static Player PlayWholeStory(this Player player, Func<Stop, bool>? restartsAt = null)
    {
        while (player.ReachMenu().Travel().Any(restartsAt ?? (_ => false)))
        {
            var before = Progress.Now;
            player.Restart().Wait(0.5f);
            Assert.Equal(before, Progress.Now);
        }

        return player.LeaveEndScreen();
    }

    /// <summary>From the main menu to the end screen. Each leg is played as the next stop is asked for.</summary>
    public static IEnumerable<Stop> Travel(this Player player)
    {
        player.Tap("explore-card").SkipCutsceneTo(SceneNames.World);
        yield return Stop.Letter;
        player.PutLetterAway();
        while ((Store.currentMission ?? Store.allMissions.Find(mission => !Store.IsMissionComplete(mission))) is { } mission)
        {
            yield return Stop.Map;
            foreach (var stop in Gather(player, mission).Concat(Settle(player, mission))) yield return stop;
            player.OpenTracker().OpenMapTab();
        }

        player.OpenTracker().GoToAstrolabe();
        yield return Stop.Astrolabe;
        player.ReadAstrolabeInstructions();
        foreach (var _ in AstrolabeConstellationData.LoadAll())
        {
            player.FindConstellation();
            yield return Stop.Constellation;
            player.Tap("Button");
        }

        player.UntilScene(SceneNames.StoryCutscene).SkipCutsceneTo(SceneNames.End);
        yield return Stop.EndScreen;
    }

    /// <summary>From the map to the mission's briefing, with all its intel found.</summary>
    private static IEnumerable<Stop> Gather(Player player, MissionInfo_SO mission)
    {
        if (mission != Store.currentMission || mission.IsGathered())
        {
            player.EnterBureau(mission.MissionCopy.bureauId);
            yield return Stop.Bureau;
            player.OpenBriefing(mission);
            yield return Stop.Briefing;
            if (mission.IsGathered()) yield break;
            player.LockIn();
        }

        while (mission.RequiredIntel.Find(item => !item.IsCollected()) is { } missing)
        {
            player.EnterLocation(missing.locationId);
            yield return Stop.Location;
            player.PassLocationTutorial();
            foreach (var stop in PlayLocation.LivePoints.SelectMany(point => Collect(player, point))) yield return stop;
            if (!mission.IsGathered()) player.BackToMap();
        }

        yield return Stop.IntelCollected;
        player.ViewMission();
    }

    private static IEnumerable<Stop> Collect(Player player, BaseFindObject point)
    {
        if (point is MiniGameTapPoint)
        {
            player.OpenIntro(point);
            yield return Stop.GameIntro;
            player.PassIntro();
            yield return point switch { OrbPuzzleObject => Stop.PuzzleOrb, FocusPuzzleObject => Stop.Eavesdropping, _ => Stop.Pickpocketing };
            player.WinGame(point);
        }
        else player.HoldOrb(point);

        Assert.True(player.Sees(point.codexItem!.titles.In(SettingsStorage.Instance.SelectedLanguage))(), $"{point.Object} showed no item.");
        yield return Stop.Find;
        player.CloseFind();
    }

    /// <summary>From the briefing to the tracker. The answers differ from one mission to the next.</summary>
    private static IEnumerable<Stop> Settle(Player player, MissionInfo_SO mission)
    {
        var isReplay = Store.IsMissionComplete(mission);
        player.StartQuiz();
        for (var step = Store.currentMissionStep; step < MissionManager.StepCount; step++)
        {
            yield return Stop.Question;
            player.ChooseAnswer((Store.AstrolabeProgress + step) % mission.MissionCopy.steps[step].options.Count);
            yield return Stop.Result;
            player.Tap("continue").Wait(0.4f);
        }

        yield return Stop.Completion;
        if (!isReplay)
        {
            player.CollectPiece();
            yield return Stop.Piece;
        }

        player.Tap(isReplay ? "leave" : "onward").UntilScene(SceneNames.World);
        yield return Stop.Tracker;
    }
}
