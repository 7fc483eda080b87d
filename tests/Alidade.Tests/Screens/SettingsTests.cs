/*
 * Checks the settings panel, the names on the splash screen and in the language picker, and the
 * clearing of saved data. A player opens the panel and changes something, then the tests read the
 * labels on the stage and the values in SettingsStorage and Preferences. A restart in between
 * shows that a value was stored and not just displayed. Where the starting state matters, it is
 * written before the player starts.
 */
using Alidade.Game.Screens;

namespace Alidade.Tests.Screens;

public class SettingsTests
{
    [Fact]
    public void Language_and_sound_change_at_once_and_outlive_the_run()
    {
        using var player = Player.Starts();
        player.Tap("Begin").UntilScene(SceneNames.MainMenu).Tap("settings").TapWhenReady("Sound off")
            .Tap("language ar").Tap("close").Wait(0.4f);

        var title = Stage.Find<MainMenuUIManager>()!.ExploreTitleText;
        // The menu was already open when the language changed, so its title must be rewritten in
        // place.
        Assert.Equal(Texts.Load<ModeSelectModalDefinition>("main-menu").storyButtons.In("ar"), title.Value);
        Assert.Equal((Fonts.Arabic, FontStyle.Bold, TextSide.Right, true),
            (title.Font, title.Style, title.Alignment.Side, title.RightToLeft));
        // Arabic mirrors the layout as well as the text, which puts the settings button in the
        // left half.
        Assert.True(Sight.TapPoint("settings")!.Value.X < Screen.Centre.X);
        Assert.All(Stage.Find<BackgroundAudioManager>()!.FindAll<AudioSource>(), source => Assert.True(source.Mute));

        player.Restart();
        Assert.Equal(("ar", false), (SettingsStorage.Instance.SelectedLanguage, SettingsStorage.Instance.IsSoundOn));
        player.ChooseLanguage("en");
        // The restart leads to the splash screen in Arabic. Going back to English must also bring
        // back the display font, not just the words.
        Assert.Equal(Fonts.Display, Stage.Find<SplashScreenUIManager>()!.StartButtonText.Font);
    }

    [Theory]
    [InlineData("en", "ALIDADE")]
    [InlineData("fr", "ALIDADE")]
    [InlineData("ar", "العضادة")]
    public void The_splash_names_the_game_as_the_language_does(string language, string name)
    {
        using var player = Player.Starts(() => Saved.Language(language));
        var title = Sight.Of(name).Single().Require<Label>();
        // Single has already proved that one element shows the name. The Arabic font must be used
        // for "ar" and for neither of the others.
        Assert.Equal((name, language == "ar"), (title.Value, title.Font == Fonts.Arabic));
    }

    [Fact]
    public void Every_language_is_named_in_itself_whatever_the_language_of_the_screen()
    {
        using var player = Player.Starts();
        player.Tap("Begin").UntilScene(SceneNames.MainMenu).Tap("settings").TapWhenReady("language en");
        var picker = Stage.Find<SettingsUILanguageDropdown>()!;
        // The order must match names, with Arabic last, because the font checks below treat the
        // last option apart from the rest.
        Label[] options =
        [
            picker.EnglishOptionText, picker.GermanOptionText, picker.SpanishOptionText,
            picker.FrenchOptionText, picker.ItalianOptionText, picker.ArabicOptionText,
        ];
        string[] names = ["English", "Deutsch", "Español", "Français", "Italiano", "العربية"];

        foreach (var code in Languages.All)
        {
            player.Tap("language " + code).Wait(0.2f);
            // The names stay the same under each language: "Deutsch" never becomes "German" or
            // "Allemand".
            Assert.Equal(names, options.Select(option => option.Value));
            Assert.All(options.SkipLast(1), option => Assert.False(option.RightToLeft || option.Font == Fonts.Arabic, $"{option.Value} under {code}"));
            Assert.True(options[^1].RightToLeft && options[^1].Font == Fonts.Arabic, $"Arabic under {code}");
        }
    }

    [Fact]
    public void Clear_data_wipes_progress_in_one_save_and_keeps_the_settings()
    {
        using var player = Player.Starts(() =>
        {
            // Stores one setting and three kinds of progress, so the test can tell what the
            // clearing removes from what it spares.
            Saved.Language("de");
            Saved.CurrentMission("dark-beacon");
            Saved.Collected(StoryDefinition.LoadItems());
            Saved.Finished(Saved.Mission("short-measure"));
        });
        var texts = Texts.Load<ResetDataModalDefinition>("reset-data");
        player.Tap("settings").TapWhenReady(texts.linkLabels.In("de")).Wait(0.4f);

        // Counts from the confirming tap until the menu is back, so the separate wipes must be
        // written together.
        using (var saves = new SaveCounter())
        {
            player.Tap(Stage.Find<ClearDataCanvasManager>()!.YesText).UntilScene(SceneNames.MainMenu);
            Assert.Equal(1, saves.Count);
        }

        Assert.True(player.CanTap("settings")());
        // Restarting makes the checks below depend on what was stored.
        player.Restart();
        Assert.Equal("de", SettingsStorage.Instance.SelectedLanguage);
        // An empty collection is kept as 66 zeros, whereas the mission answers lose their key
        // altogether.
        Assert.Equal(new string('0', 66), Preferences.GetString(CodexItemCollectionStatus.StatusKey));
        Assert.False(Preferences.Has(MissionManager.MissionAnswersKey));
        Assert.Equal((null, 0), (MissionManager.Instance.currentMission, MissionManager.Instance.AstrolabeProgress));
    }
}
