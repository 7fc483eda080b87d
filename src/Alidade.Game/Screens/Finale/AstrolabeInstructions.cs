/*
 * Copies instruction page 0, the introduction, and page 1, the controls, into labels that the
 * caller supplies, so both kinds of tutorial page share one mapping from definition to label. The
 * definition needs at least two pages, since they are picked by fixed index.
 */
namespace Alidade.Game.Screens;

/// <summary>The words of the two instruction pages, for both kinds of page.</summary>
internal static class AstrolabeInstructions
{
    public static void WriteIntroduction(this AstrolabeInstructionsModalDefinition instructions, string languageCode,
        Label title, Label text)
    {
        var page = instructions.pages[0];
        title.Value = page.titles.In(languageCode);
        text.Value = page.texts.In(languageCode);
    }

    /// <summary>
    /// The tuple members are all labels, so the compiler accepts a swapped pair and the rete's text
    /// would land on the alidade's label.
    /// </summary>
    public static void WriteControls(this AstrolabeInstructionsModalDefinition instructions, string languageCode, Label title,
        (Label Title, Label Rete, Label Alidade) selecting, (Label Title, Label Text) rotating)
    {
        var page = instructions.pages[1];
        title.Value = page.titles.In(languageCode);
        selecting.Title.Value = page.selectingTitles.In(languageCode);
        selecting.Rete.Value = page.reteTexts.In(languageCode);
        selecting.Alidade.Value = page.alidadeTexts.In(languageCode);
        rotating.Title.Value = page.rotatingTitles.In(languageCode);
        rotating.Text.Value = page.rotatingTexts.In(languageCode);
    }
}
