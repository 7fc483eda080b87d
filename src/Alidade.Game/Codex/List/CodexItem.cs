namespace Alidade.Game.Codex;

/// <summary>Makes the button on its object open an item. The label and the collected flag are taken once, at creation.</summary>
public sealed class CodexItem : ItemViewOpener
{
    /// <summary>A copy of a template may be given its item after it was created.</summary>
    public CodexItemDefinition? ItemDetails;

    public Button openModalButton = null!;
    public bool NeedsItemNameTranlation = true;
    public bool HasBeenCollected;

    public void OpenModal() => ShowItem(ItemDetails);

    protected override void OnCreate()
    {
        HasBeenCollected = ItemDetails?.IsCollected() ?? false;
        if (NeedsItemNameTranlation) this.Add(new CodexItemNameTranslation());
        base.OnCreate();
        openModalButton = this.Require<Button>();
        openModalButton.Clicked.Add(OpenModal);
    }
}

/// <summary>Writes an entry's title into its first label.</summary>
public sealed class CodexItemNameTranslation : TranslationUI_Base
{
    public CodexItemDefinition? ItemDetails;

    private Label? _listTextAsset;

    protected override void OnCreate()
    {
        (_listTextAsset, ItemDetails) = (this.Find<Label>(includeInactive: true), this.Require<CodexItem>().ItemDetails);
        base.OnCreate();
    }

    protected override void CacheLTRFonts() => fonts.Remember(_listTextAsset);

    protected override void UpdateText(string languageCode) => _listTextAsset?.Value = ItemDetails?.titles.In(languageCode) ?? "";
}
