/*
 * Builds the language section of the settings page: six option buttons in a column, an illustrated
 * plate beside them, and a title with the selected language's name for each reading direction.
 * SettingsUILanguageDropdown receives them all and carries out each choice. SettingsPage takes the
 * returned component and passes its titles and names on to SettingsUIManager.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class LanguagePicker
{
    private const float Pitch = 132, OptionWidth = 380, OptionHeight = 112, Inset = 40, SideWidth = 460;

    public static SettingsUILanguageDropdown Build(SceneObject section)
    {
        Illustrate(section);
        // Options are picked out by position below, so Languages.All must hold at least six codes
        // in the order English, German, Spanish, French, Italian, Arabic. Another order would put
        // a language's handler on the wrong button.
        var options = Languages.All.Select((code, i) => Option(section, code, i)).ToArray();
        var picker = section.Add(new SettingsUILanguageDropdown
        {
            SettingsDropDownTranslations = Texts.Load<LanguageToggleDefinition>("languages"),
            LanguageTitleText1 = SettingsPage.RowTitle(TitlePlace(section), "globe", rightToLeft: false),
            LanguageTitleText2 = SettingsPage.RowTitle(MirroredPair.MoveAcross(TitlePlace(section)), "globe", rightToLeft: true),
            SelectedLanguageText1 = SelectedName(section),
            SelectedLanguageText2 = MirroredPair.MoveAcross(SelectedName(section)),
            EnglishOptionText = options[0].Label,
            SelectEnglishButton = options[0].Face,
            GermanOptionText = options[1].Label,
            SelectGermanButton = options[1].Face,
            SpanishOptionText = options[2].Label,
            SelectSpanishButton = options[2].Face,
            FrenchOptionText = options[3].Label,
            SelectFrenchButton = options[3].Face,
            ItalianOptionText = options[4].Label,
            SelectItalianButton = options[4].Face,
            ArabicOptionText = options[5].Label,
            SelectArabicButton = options[5].Face,
            SelectedSprite = Buttons.Primary.Face,
            SelectedTextColor = Buttons.Primary.Text,
            DefaultSprite = Buttons.Outline.Face,
            DefaultTextColor = Buttons.Outline.Text,
        });

        Action[] choices =
        [
            picker.SelectEnglish, picker.SelectGerman, picker.SelectSpanish, picker.SelectFrench, picker.SelectItalian, picker.SelectArabic,
        ];
        // Zip pairs button and handler by position, so the array above must keep the same order as
        // the options.
        foreach (var (option, choose) in options.Zip(choices)) option.Clicked.Bind(choose);
        return picker;
    }

    /// <summary>
    /// Each row lies 132 below the last. Row 5 starts at 660 and ends at 772, within the 780 that
    /// the settings page allows.
    /// </summary>
    private static TextButton Option(SceneObject section, string code, int row) =>
        Buttons.Text(section, Buttons.Outline, "language " + code).At(Anchor.Top, 0, -row * Pitch, OptionWidth, OptionHeight);

    private static SceneObject TitlePlace(SceneObject section) => section.Child("Title").At(Anchor.TopLeft, Inset, 0, SideWidth, 70);

    private static Label SelectedName(SceneObject section) =>
        Labels.Aside(section, Theme.DarkClay, 44).OneLine().At(Anchor.TopLeft, Inset + 82, -62, SideWidth - 82, 60);

    /// <summary>Fills the side that the column of buttons leaves free.</summary>
    private static void Illustrate(SceneObject section)
    {
        // Starts at 142 and is 4 * 132 + 112 - 10 = 630 high, so it ends at 772, level with the
        // last button. A change to the number of options needs a change to the 4.
        var plate = Pictures.Show(section, ItemView.Plate, Fit.Cover, "Plate")
            .At(Anchor.TopLeft, Inset, -Pitch - 10, SideWidth, (4 * Pitch) + OptionHeight - 10).Mirrored();
        plate.Corners = 16;
        Pictures.Show(plate, Pictures.Load("astrolabe/emblem.webp")).Fill(30);
    }
}
