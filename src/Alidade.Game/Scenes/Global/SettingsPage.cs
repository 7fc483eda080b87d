/*
 * Builds the settings button and the page that it opens, on a canvas of their own among the global
 * services. Build creates the page's sections, hands the labels, buttons and switchable objects to
 * SettingsUIManager, and then binds the taps. Controls that depend on reading direction exist
 * twice, once for Arabic and once for the other languages. Confirming the clear-data question
 * wipes the progress, closes question and page, and returns to the main menu.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The settings button, and the page with its credits and its clear-data question.</summary>
internal static class SettingsPage
{
    /// <summary>
    /// Heights count from the top of the page. Inset lies 40 inside the sheets, which themselves
    /// keep Theme.Margin from the edge.
    /// </summary>
    private const float SheetTop = 200, SoundTop = 1200, Inset = Theme.Margin + 40;

    public static void Build(SceneObject global)
    {
        var canvas = Staging.Canvas(global, Staging.SettingsOrder, "Settings");
        var open = MirroredPair.Corner(canvas, "settings");
        open.Add(new ToggleSettingsTemp { Settings_EN = open.EN.Object, Settings_AR = open.AR.Object });

        var page = canvas.Child("Settings page");
        var title = Dress(page);
        page.Add(new Group());
        var fade = page.Add(new ModalFade());
        var close = MirroredPair.Corner(page, "close").SelfSwitching();

        // The sheet covers 200 to 1360 and is built before the language section and sound rows
        // that lie on it. Those take 340 to 1120 and 1200 to 1310, so moving one means checking
        // the others.
        var firstSection = Section(page, SheetTop, 1160);
        var languages = LanguagePicker.Build(page.Child("Languages").Top(SheetTop + 140, 780, Theme.Margin));
        // Both rows occupy the same place. They reach the manager as separate objects so that only
        // the one for the current direction need show.
        var (sound, soundAR) = (SoundRow.Build(page, rightToLeft: false), SoundRow.Build(page, rightToLeft: true));
        var secondSection = Section(page, 1400, 310);
        var extras = Buttons.Row(page.Child("Extras").Top(1540, Buttons.Height, Inset), Buttons.Outline, Buttons.Outline);
        var (credits, creditsList) = CreditsPage.Build(page);
        var (question, yes) = ClearDataQuestion(page);

        // The title labels' parents are the holders made in LanguagePicker, so switching a parent
        // takes the globe icon along with the words. The settings buttons in the corner are passed
        // in the same way, one for each direction.
        var settings = canvas.Add(new SettingsUIManager
        {
            SettingsTranslations = Texts.Load<SettingsPageDefinition>("settings"),
            ResetDataModal = Texts.Load<ResetDataModalDefinition>("reset-data"),
            TitleText = title,
            SubtitleText1 = firstSection,
            SubtitleText2 = secondSection,
            LanguageTitleText1 = languages.LanguageTitleText1,
            LanguageTitleText2 = languages.LanguageTitleText2,
            NonArabicLanguageSelect = languages.LanguageTitleText1.Object.Parent!,
            ArabicLanguageSelect = languages.LanguageTitleText2.Object.Parent!,
            NonArabicSelectedLanguage = languages.SelectedLanguageText1!.Object,
            ArabicSelectedLanguage = languages.SelectedLanguageText2!.Object,
            NonArabicSoundToggle = sound.Object,
            SoundTitleText = sound.Title,
            SoundOnText = sound.On.Label,
            SoundOffText = sound.Off.Label,
            OnSoundButton_EN = sound.On.Button,
            OffSoundButton_EN = sound.Off.Button,
            ArabicSoundToggle = soundAR.Object,
            SoundTitleText_AR = soundAR.Title,
            SoundOnText_AR = soundAR.On.Label,
            SoundOffText_AR = soundAR.Off.Label,
            OnSoundButton_AR = soundAR.On.Button,
            OffSoundButton_AR = soundAR.Off.Button,
            CreditsButtonText = extras[0].Label,
            ClearDataButtonText = extras[1].Label,
            Credits = credits,
            CreditsRect = creditsList,
            NonArabicSettings = open.EN.Object,
            ArabicSettings = open.AR.Object,
        });

        open.Clicked.Bind(fade.Show);
        close.Clicked.Bind(fade.Hide);
        sound.Bind(settings);
        soundAR.Bind(settings);
        extras[0].Clicked.Bind(settings.CreditsPressed);
        // This only opens the question. The clearing itself hangs on the yes button below.
        extras[1].Clicked.Bind(question.Open);

        // Whatever scene lies beneath was built on the progress that is now gone.
        yes.Bind(settings.ClearDataPressed, question.Fade.ForceOff, fade.Hide,
            () => ResourcesSceneManager.Instance.LoadScene(SceneNames.MainMenu));
    }

    /// <summary>Gives a page its backdrop and returns its title.</summary>
    public static Label Dress(SceneObject page)
    {
        // The backdrop is added first so that everything else lies over it. The title comes back
        // without words, for the caller to fill; CreditsPage uses this too.
        Pictures.Backdrop(page, Pictures.Load("screens/night.webp"));
        return Labels.Headline(page);
    }

    /// <summary>An icon and a title at the reading start of a row.</summary>
    public static Label RowTitle(SceneObject holder, string icon, bool rightToLeft)
    {
        // Icon and title are always added in the same order, and Reverse puts the icon on the
        // right for right-to-left reading. The title flexes to take the rest of the row.
        holder.Row(spacing: 22).Reverse = rightToLeft;
        Pictures.Icon(holder, icon, Theme.DarkClay, 60);
        return Labels.Heading(holder, Theme.Ink, 48).OneLine().Flex();
    }

    /// <summary>A sheet of parchment, on which even a dimmed button can be read, and its title.</summary>
    private static Label Section(SceneObject page, float top, float height)
    {
        var sheet = Pictures.Show(page, Theme.ParchmentPanel, name: "Sheet").Top(top, height, Theme.Margin);
        // The sheet already keeps the page margin, so only the remaining 40 is applied inside it.
        Pictures.Divider(sheet).Top(92, 30, Inset - Theme.Margin);
        return Labels.Title(sheet, Theme.DarkClay, 40).Centred().OneLine().Top(28, 64, Inset - Theme.Margin);
    }

    /// <summary>
    /// Returns the yes signal unbound, because what follows a yes involves the settings page and
    /// the scene manager, which Build knows. No is fully handled here and simply closes the card.
    /// </summary>
    private static (ModalCard Card, Signal Confirmed) ClearDataQuestion(SceneObject page)
    {
        var card = Cards.Modal(page, name: "Clear data");
        var (title, text) = (card.AddTitle(), card.AddText());
        // No has the primary look and yes only an outline, so the harmless answer stands out.
        var (yes, no) = card.ButtonRow(Buttons.Outline, Buttons.Primary);
        card.Add(new ClearDataCanvasManager
        {
            ResetDataTranslations = Texts.Load<ResetDataModalDefinition>("reset-data"),
            TitleText = title,
            DescriptionText = text,
            YesText = yes.Label,
            NoText = no.Label,
        });

        no.Clicked.Bind(card.Close);
        return (card, yes.Clicked);
    }

    /// <summary>
    /// One sound row for one reading direction: its object, its title and its two buttons. Build
    /// creates it before the manager exists, so the taps are bound afterwards, in a separate call
    /// to Bind.
    /// </summary>
    private sealed record SoundRow(SceneObject Object, Label Title, TextButton On, TextButton Off)
    {
        public static SoundRow Build(SceneObject page, bool rightToLeft)
        {
            var row = page.Child("Sound").Top(SoundTop, 110, Inset);
            // Floats 40 above the row, at 1160, as a rule between the languages and the sound.
            // Floating keeps it from taking a place among the row's items.
            Pictures.Block(row, Theme.Brass.WithAlpha(0.5f)).Top(-40, 2).Floating();
            row.Row(spacing: 20).Reverse = rightToLeft;
            // Arguments are evaluated from left to right, so title, on and off enter the row in
            // that order, and Reverse flips them for Arabic.
            return new SoundRow(row, RowTitle(row.Child("Title").Flex(), "sound-on", rightToLeft), Half("Sound on"), Half("Sound off"));

            TextButton Half(string name) => Buttons.Text(row, Buttons.Primary, name).Sized(180, 110);
        }

        public void Bind(SettingsUIManager settings)
        {
            On.Clicked.Bind(() => Turn(true));
            Off.Clicked.Bind(() => Turn(false));

            void Turn(bool on)
            {
                // ToggleSound only flips the state, so the check makes each button mean one state.
                // With sound on, tapping On does nothing, while tapping Off finds true != false
                // and toggles. The state is read at the tap, so both rows agree.
                if (SettingsStorage.Instance.IsSoundOn != on) settings.ToggleSound();
            }
        }
    }
}
