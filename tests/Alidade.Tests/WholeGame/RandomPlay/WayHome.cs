namespace Alidade.Tests.WholeGame;

/// <summary>Leaves for the main menu by taps alone, as a player would, and tries each screen that it passes for signs of life.</summary>
internal static class WayHome
{
    private const int MostTaps = 40;

    /// <summary>The ways out, the likeliest first. The settings are not among them, since clearing data leads home from anywhere.</summary>
    private static string[] Exits =>
    [
        Texts.Load<ResetDataModalDefinition>("reset-data").cancelButtons.In(SettingsStorage.Instance.SelectedLanguage),
        "close", "back pair", "skip pair", "Letter", "map tab",
    ];

    public static void Go(Player player, Random dice)
    {
        for (var taps = 0; player.Wait(1.5f).Scene != SceneNames.MainMenu || !player.CanTap("explore-card")(); taps++)
        {
            Assert.True(taps < MostTaps, $"No taps lead from {player.Scene} to the main menu. On the screen: {Sight.Describe()}");
            if (Skill.IsUncovered(player)) TryTheScreen(player, dice);
            if ((Exits.Select(Sight.TapPoint).FirstOrDefault(point => point is not null) ?? AnyOtherButton(dice)) is { } exit) player.Tap(exit);
        }

        Assert.True(player.CanTap("settings")(), "The settings button has not come back.");
    }

    private static void TryTheScreen(Player player, Random dice)
    {
        if (Skill.GameInPlay is not null)
        {
            if (dice.OneIn(2)) Skill.Win(player);
        }
        else if (player.Scene == SceneNames.World)
        {
            Assert.True(player.MapFollowsADrag(), "Nothing covers the map, but it cannot be moved.");
        }
        else if (player.Scene == SceneNames.Location)
        {
            Assert.True(player.CanTap("settings")() && player.CanTap("info")(), "A button of the location has not come back.");
            var before = PlayLocation.ViewAngles;
            player.Drag(new(20, 960), new(220, 960));
            Assert.True(PlayLocation.ViewAngles != before, "Nothing covers the panorama, but it cannot be turned.");
        }
    }

    private static Vector2? AnyOtherButton(Random dice) => dice.ByWeight(Stage.Scene.FindAll<Button>(), _ => 1)
        .Select(button => Sight.TapPoint(button.Object)).FirstOrDefault(point => point is not null);
}
