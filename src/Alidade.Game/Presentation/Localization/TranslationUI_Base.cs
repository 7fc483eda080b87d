namespace Alidade.Game.Presentation;

/// <summary>A localized screen. A subclass says which texts it holds and where each one's words come from.</summary>
public abstract class TranslationUI_Base : LanguageListener
{
    protected readonly FontCache fonts = new();

    /// <summary>Gives a text the font, side and direction of a language. A centred text stays centred.</summary>
    protected static void ApplyFontAndDirection(Label? textElement, Font ltrFont, string langCode)
    {
        if (textElement is null) return;
        var isRTL = IsRTL(langCode);
        var arabicFont = isRTL ? Singleton.Of<SettingsStorage>()?.arabicFont : null;
        textElement.Font = arabicFont ?? ltrFont;
        if (!IsCenterAligned(textElement.Alignment)) textElement.Alignment = GetAdjustedAlignment(textElement.Alignment, isRTL);
        textElement.RightToLeft = isRTL;
        textElement.Style = arabicFont is not null && ltrFont.Name.Contains("Bold", StringComparison.Ordinal)
            ? FontStyle.Bold
            : FontStyle.Normal;
    }

    /// <summary>Hands every text of the screen to <see cref="fonts"/>, before any language has changed its font.</summary>
    protected abstract void CacheLTRFonts();

    protected abstract void UpdateText(string languageCode);

    protected virtual void CheckRTLSetup(string languageCode)
    {
        foreach (var (text, font) in fonts.All) ApplyFontAndDirection(text, font, languageCode);
    }

    /// <summary>Writes the screen afresh in the selected language, after what it shows has changed.</summary>
    protected void Refresh() => ApplyLanguage(SelectedLanguage);

    protected override void OnCreate() => CacheLTRFonts();

    protected sealed override void ApplyLanguage(string languageCode)
    {
        CheckRTLSetup(languageCode);
        UpdateText(languageCode);
    }

    private static bool IsRTL(string langCode) => Languages.IsRightToLeft(langCode);

    private static bool IsCenterAligned(TextAlignment alignment) => alignment.Side == TextSide.Centre;

    private static TextAlignment GetAdjustedAlignment(TextAlignment current, bool isRTL) =>
        current with { Side = isRTL ? TextSide.Right : TextSide.Left };
}
