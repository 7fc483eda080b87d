/*
 * Measure takes the floor, plays three journeys, takes the floor again and reports. Each journey
 * drives a Player whose frames the shared recorder draws and times. Time cuts one stretch of play
 * out of them and adds it to screens; Still does the same once a screen has settled, and also
 * picks a frame for the allocation figure. Report runs last, since it sets those stretches against
 * multiples of the floor and needs at least one still frame and both codex timings.
 */
using Alidade.Game.Codex;
using Tarvic.FindObject;

namespace Alidade.Benchmarks;

/// <summary>
/// Plays through every kind of screen, drawing each frame, and times them against a frame with one picture that is drawn and
/// shown afresh every time. Beside the time of the game's thread it gives what the frames cost the whole process.
/// </summary>
internal sealed class FrameTimes
{
    /// <summary>
    /// How many times the floor a median frame may take: with a floor of 0.5 ms, 2 ms for a plain
    /// screen and 4 ms for a rich one.
    /// </summary>
    private const int Plain = 4, Rich = 8;

    /// <summary>What a moving screen may cost the whole process, against one picture drawn afresh.</summary>
    private const int MovingFloors = 8;

    /// <summary>The share of a core, in percent, that a screen at rest may take.</summary>
    private const double StillShare = 3;

    /// <summary>
    /// Shared by the three journeys, so Report's percentile and scene changes span them all. Floor
    /// uses recorders of its own, which keeps its frames out of those figures.
    /// </summary>
    private readonly FrameRecorder recorder = new();
    private readonly List<(string Name, int Floors, List<FrameCost> Frames, ProcessCost Cost, bool IsStill)> screens = [];
    private readonly List<FrameCost> stillFrames = [];
    private double search, languageChange;

    public static void Measure(Table table)
    {
        var times = new FrameTimes();
        var (floors, floorCost) = Floor();
        times.PlayMission();
        times.PlayGames();
        times.PlayFinale();
        // Measured at both ends of the run, so that a machine whose speed drifts does not skew the
        // floor to one side. The times are pooled for one median; of the two process costs the
        // lower counts, which gives the stricter limit.
        var (moreFloors, moreCost) = Floor();
        times.Report(table, Table.Median([.. floors, .. moreFloors]), Math.Min(floorCost.MillisecondsAFrame, moreCost.MillisecondsAFrame));
    }

    private static (List<double> Times, ProcessCost Cost) Floor()
    {
        // The picture does not change, so without showsEveryFrame its frames could be left undrawn
        // and the floor would come out far too low.
        var recorder = new FrameRecorder(showsEveryFrame: true);
        using var host = recorder.Watch(TestHost.Run(scene => Pictures.Backdrop(Staging.Canvas(scene), Pictures.Load("screens/menu.webp"))));
        // These frames pass before During begins, so the cost of first use stays out of the floor.
        host.Frames(60);
        return (recorder.During(() => host.Frames(600), out var cost).ConvertAll(frame => frame.Milliseconds), cost);
    }

    /// <summary>
    /// Drags there and back, so the pointer ends where it began. A reach of (0, -600) starts at the
    /// centre plus (0, 600), goes to the centre minus (0, 600), and returns.
    /// </summary>
    private static void Sweep(Player player, Vector2 reach) =>
        player.Drag(Screen.Centre - reach, Screen.Centre + reach, frames: 60).Drag(Screen.Centre + reach, Screen.Centre - reach, frames: 60);

    private void PlayMission()
    {
        var mission = Saved.Mission("dark-beacon");
        using var player = recorder.Watch(Player.Starts(() => Saved.Collected(mission.RequiredIntel)));
        // The sea and the stars of the splash move.
        Time("splash", Plain, () => player.Wait(1.5f));
        // The argument is evaluated before Still runs, so the tap and the scene change fall
        // outside the timed stretch. The recorder keeps their frames all the same, and Report
        // takes the slowest scene changes from them. The other calls of Still work alike.
        Still("main menu", player.Tap("Begin").UntilScene(SceneNames.MainMenu));
        Still("settings", player.Tap("settings"));
        Still("codex", player.Tap("close").Wait(0.4f).OpenCodexFromMenu());
        player.ToggleCategory("art-and-science").ToggleCategory("economy");
        Time("codex, scrolling", Plain, () => Sweep(player, new(0, -600)));
        TimeCodex(player);
        Still("item view", player.OpenEntry(PlayCodex.Item("sandglass")));
        player.TakeToWorkshop().FindFloor();
        Time("floor placement", Rich, () => player.Wait(1).SetDown().TurnModel(400));

        player.JumpTo(SceneNames.MainMenu).Tap("Explore").Wait(1);
        Time("video", Rich, () => player.Wait(6));
        player.Tap("Skip").UntilScene(SceneNames.World).PutLetterAway();
        Time("map, panning and zooming", Plain, () => Sweep(player.Wheel(Screen.Centre, 2), new(200, 200)));
        Still("map, with a card", player.Wheel(Screen.Centre, -3).OpenCardOf(mission.MissionCopy.bureauId));
        Still("tracker", player.CloseCard().OpenTracker());
        Still("bureau", player.OpenMapTab().EnterBureau(mission.MissionCopy.bureauId));
        Still("briefing", player.OpenBriefing(mission));
        Still("quiz", player.StartQuiz());
        Still("mission complete", player.AnswerPerfectly());
    }

    private void TimeCodex(Player player)
    {
        var searcher = new CodexSearcher();
        // Built outside the timing, so that search measures only the lookup.
        searcher.BuildIndex(StoryDefinition.LoadItems());
        search = Table.Median(Enumerable.Range(0, 50).Select(_ => Table.Milliseconds(() => searcher.Search("métal"))));
        // Takes the slowest language, drawing included, so the figure runs until the change is on
        // screen. Draw is called directly and adds no frame to the recorder. For the language
        // already chosen SetLanguage returns at once, and only the drawing is timed.
        languageChange = Languages.All.Reverse().Max(code => Table.Milliseconds(() =>
        {
            SettingsStorage.Instance.SetLanguage(code);
            FrameRecorder.Draw(player);
        }));
    }

    private void PlayGames()
    {
        using var player = recorder.Watch(Player.Starts(() => Saved.CurrentMission("clipped-coin")));
        player.JumpTo(SceneNames.MainMenu).Tap("Explore").TapWhenReady("Skip").UntilScene(SceneNames.World).PutLetterAway();
        player.EnterLocation("coppersmiths-yard").PassLocationTutorial();
        Time("panorama", Plain, () => Sweep(player, new(400, 0)));
        Still("panorama, still", player);
        Time("transition", Rich, () => player.Tap("vision").Wait(1.1f));
        Time("panorama, with vision", Plain, () => Sweep(player, new(400, 0)));
        player.SwitchVision(false).EnterGame<OrbPuzzleObject>().Wait(1);
        Time("puzzle orb", Rich, () => player.SolveOrb().Wait(2));

        player.JumpToLocation("copyists-hall").EnterGame<FocusPuzzleObject>().Wait(1);
        Time("eavesdropping", Rich, () => player.Wait(1).WinEavesdropping());
        MissionManager.Instance.SetCurrentMission(Saved.Mission("short-measure"));
        player.JumpToLocation("salt-market").EnterGame<PickPocketingOrb>().Wait(1);
        Time("pickpocketing", Rich, () => player.WinPickpocketing());
    }

    private void PlayFinale()
    {
        using var player = recorder.Watch(Player.Starts(() => Saved.Finished(StoryDefinition.Load().missions)));
        player.JumpTo(SceneNames.Astrolabe).ReadAstrolabeInstructions();
        Time("finale", Rich, () => player.FindConstellation());
        Still("end screen", player.JumpTo(SceneNames.End));
    }

    /// <summary>
    /// The isStill flag does not alter the measuring; it selects the limits that Report applies to
    /// the process cost.
    /// </summary>
    private void Time(string name, int floors, Action play, bool isStill = false)
    {
        var frames = recorder.During(play, out var cost);
        screens.Add((name, floors, frames, cost, isStill));
    }

    private void Still(string name, Player player)
    {
        // Its pictures are rasterised beside frames that come here far faster than a display's, and a prompt may pulse a while:
        // the share is that of the screen once it has settled, as a player leaves it.
        player.Wait(1);
        // Waits until a frame is left undrawn, which means that nothing changed any more. The
        // limit is real time, not game time; a screen still moving after 20 seconds is measured as
        // it is.
        var settling = Stopwatch.StartNew();
        while (recorder.LastDrawn && settling.Elapsed < TimeSpan.FromSeconds(20)) player.Wait(TestHost.FrameTime);
        Time(name, Plain, () => player.Wait(1.5f), isStill: true);
        // Takes the frame with the median allocation from the stretch that Time has just added,
        // index 45 of 90 for example, so that one unusual frame does not decide.
        stillFrames.Add(screens[^1].Frames.OrderBy(frame => frame.Allocated).ElementAt(screens[^1].Frames.Count / 2));
    }

    /// <param name="floorCost">What a frame with one picture costs the whole process.</param>
    private void Report(Table table, double floor, double floorCost)
    {
        // The floor has no limit of its own, so it can never count as missed.
        table.Add("floor: a frame with one picture", floor, null);
        table.Add("  whole process", floorCost, null);
        foreach (var (name, floors, frames, cost, isStill) in screens)
        {
            table.Add("median frame, " + name, Table.Median(frames.Select(frame => frame.Milliseconds)), floors * floor, rule: $"{floors} x floor");
            if (isStill)
            {
                // The inverse of ShareAt60: 3 % of a second is 30 ms, which over 60 frames leaves
                // 0.5 ms for each.
                table.Add("  whole process", cost.MillisecondsAFrame, StillShare * 10 / 60, rule: $"{StillShare} % at 60 Hz");
                table.Add("  share of a core at 60 Hz", cost.ShareAt60, StillShare, "%");
            }
            else
            {
                // Compared with the floor's process cost, not with its frame time, since both
                // sides must count all threads.
                table.Add("  whole process", cost.MillisecondsAFrame, MovingFloors * floorCost, rule: $"{MovingFloors} x floor");
            }
        }

        // Frames that loaded a scene are left out here, because they are judged by scene further
        // down.
        var outsideLoads = recorder.Frames.Where(frame => frame.LoadedScene is null).Select(frame => frame.Milliseconds);
        table.Add("99th percentile frame", Table.Percentile(outsideLoads, 0.99), 16.7);
        // The worst of the still screens' median frames, converted from bytes to KB.
        table.Add("allocation a frame, worst still screen", stillFrames.Max(frame => frame.Allocated) / 1024.0, 4, "KB");
        foreach (var loads in recorder.Frames.Where(frame => frame.LoadedScene is not null).GroupBy(frame => frame.LoadedScene))
            table.Add("slowest change to " + loads.Key, loads.Max(frame => frame.Milliseconds), loads.Key == SceneNames.Location ? 400 : 150);
        table.Add("search of the codex", search, 1);
        table.Add("slowest language change in the codex", languageChange, 100);
    }
}
