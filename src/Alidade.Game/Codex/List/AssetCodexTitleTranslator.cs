/*
 * Fills one label from the localised values of AssetCodexSO whenever UpdateText is called, and has
 * that label's font remembered.
 */
namespace Alidade.Game.Codex;

/// <summary>The heading of the academic codex.</summary>
public sealed class AssetCodexTitleTranslator : TranslationUI_Base
{
    public required Label AssetCodexText;
    public required LocalizedUIString AssetCodexSO;

    protected override void CacheLTRFonts() => fonts.Remember(AssetCodexText);

    protected override void UpdateText(string languageCode) => AssetCodexText.Value = AssetCodexSO.localizedValues.UpperIn(languageCode);
}
