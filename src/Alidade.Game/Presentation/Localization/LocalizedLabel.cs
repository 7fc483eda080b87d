namespace Alidade.Game.Presentation;

/// <summary>Keeps the label on its own object in the selected language, for a fixed text that belongs to no screen's component.</summary>
public sealed class LocalizedLabel : TranslationUI_Base
{
    public required TextSet Texts;
    public bool InUpperCase;

    protected override void CacheLTRFonts() => fonts.Remember(this.Require<Label>());

    protected override void UpdateText(string languageCode) =>
        this.Require<Label>().Value = InUpperCase ? Texts.UpperIn(languageCode) : Texts.In(languageCode);
}
