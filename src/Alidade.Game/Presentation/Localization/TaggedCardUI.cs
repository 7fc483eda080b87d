namespace Alidade.Game.Presentation;

/// <summary>A localized card with a tag above its words, and a close button for each reading direction.</summary>
public abstract class TaggedCardUI : TranslationUI_Base
{
    public Label TagText = null!;
    public SceneObject Close_EN = null!, Close_AR = null!;

    protected abstract TextSet Tag { get; }

    /// <summary>Every text but the tag.</summary>
    protected abstract IEnumerable<Label?> OtherTexts { get; }

    /// <summary>Shows the card again with what it was last given.</summary>
    [Command("Update modal")]
    public abstract void DEBUG_UPDATEMODAL();

    protected abstract void Fill(string languageCode);

    protected override void OnFirstFrame() => DEBUG_UPDATEMODAL();

    protected sealed override void CacheLTRFonts() => fonts.Remember([TagText, .. OtherTexts]);

    protected sealed override void UpdateText(string languageCode)
    {
        Twins.ShowFor(languageCode, Close_EN, Close_AR);
        TagText.Value = Tag.In(languageCode);
        Fill(languageCode);
    }
}
