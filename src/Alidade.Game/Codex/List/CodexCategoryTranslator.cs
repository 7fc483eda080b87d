/*
 * Fills in a category's translated title and its progress. OnCreate gathers the entries below
 * CategoryObject, and the first frame counts them once for the labels and the bar. UpdateText only
 * rewrites the titles, so a change of language leaves the counts alone.
 */
namespace Alidade.Game.Codex;

/// <summary>A category's title, and how many of its entries had been collected when the scene opened.</summary>
public sealed class CodexCategoryTranslator : TranslationUI_Base
{
    public required Label[] Texts;
    public int TotalCount, CollectedCount;
    public string CategoryCountString = "";
    public required Label[] CategoryCountTexts;
    public required CodexCategoryDefinition CategoryDetails;
    public required SceneObject CategoryObject;
    public List<CodexItem> CodexItemsInCategory = [];

    /// <summary>Filled as far as the category is collected.</summary>
    public Image? ProgressBar;

    protected override void OnCreate()
    {
        CodexItemsInCategory = CategoryObject.FindAll<CodexItem>(includeInactive: true);
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        (TotalCount, CollectedCount) = (CodexItemsInCategory.Count, CodexItemsInCategory.Count(entry => entry.HasBeenCollected));
        // With 3 of 12 entries collected the labels read "3/12" and the bar stands at 0.25;
        // without the cast, integer division would keep it at 0 until the category was complete.
        CategoryCountString = $"{CollectedCount}/{TotalCount}";
        foreach (var text in CategoryCountTexts) text.Value = CategoryCountString;
        ProgressBar?.FillAmount = (float)CollectedCount / TotalCount;
    }

    protected override void CacheLTRFonts() => fonts.Remember(Texts);

    protected override void UpdateText(string languageCode)
    {
        foreach (var text in Texts) text.Value = CategoryDetails.titles.In(languageCode);
    }
}
