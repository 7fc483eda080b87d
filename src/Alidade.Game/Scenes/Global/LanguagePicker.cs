using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class LanguagePicker
{
    private const float Pitch = 132;

    public static SettingsUILanguageDropdown Build(SceneObject page, float top)
    {
        var section = page.Child("Languages").Top(top, 6 * Pitch, Theme.Margin);
        var options = Languages.All.Select((code, i) => Option(section, code, i)).ToArray();
        var picker = section.Add(new SettingsUILanguageDropdown
        {
            SettingsDropDownTranslations = Texts.Load<LanguageToggleDefinition>("languages"),
            LanguageTitleText1 = SettingsPage.RowTitle(
                section.Child("Title").At(Anchor.TopLeft, 0, 0, 460, 112), "globe", rightToLeft: false),
            LanguageTitleText2 = SettingsPage.RowTitle(
                section.Child("Title").At(Anchor.TopRight, 0, 0, 460, 112), "globe", rightToLeft: true),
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
            DefaultSprite = Buttons.Dark.Face,
            DefaultTextColor = Buttons.Dark.Text,
        });

        Action[] choices =
        [
            picker.SelectEnglish, picker.SelectGerman, picker.SelectSpanish, picker.SelectFrench, picker.SelectItalian, picker.SelectArabic,
        ];
        foreach (var (option, choose) in options.Zip(choices)) option.Clicked.Bind(choose);
        return picker;
    }

    private static TextButton Option(SceneObject section, string code, int row) =>
        Buttons.Text(section, Buttons.Dark, "language " + code).At(Anchor.Top, 0, -row * Pitch, 460, 112);

    private static Label SelectedName(SceneObject section) =>
        Labels.Aside(section, Theme.Glow, 44).OneLine().At(Anchor.TopLeft, 82, -100, 370, 70);
}
