/*
 * Shows a confirmation card for a bureau or a location and, on consent, starts the journey there.
 * An UpdateWhich method stores the chosen definition and its banner, then Open refreshes the texts
 * and fades the card in. A Select method records the choice where the next scene can read it and
 * calls Travel, which queues what follows the cutscene and loads the cutscene. The two sealed
 * classes differ only in the kind of definition, the tag, the place where the choice is kept and
 * the scenes they name.
 */
namespace Alidade.Game.Screens;

/// <summary>Asks whether to go to a place on the map, and leaves through its cutscene.</summary>
public abstract class PlaceSelectedUI : TaggedCardUI
{
    private const float LoadDelay = 0.1f;

    public MapModalDefinition MapModalTranslations = null!;
    public Label TitleText = null!, DescText = null!, YesText = null!, NoText = null!;
    public ModalFade thisModal = null!;
    public ModalAnimator animator = null!;

    /// <summary>None until the card is first opened.</summary>
    protected abstract TextSet? PlaceName { get; }

    protected override IEnumerable<Label?> OtherTexts => [TitleText, DescText, YesText, NoText];

    protected void Open()
    {
        Refresh();
        thisModal.Show();
        animator.AnimateIn();
    }

    /// <summary>
    /// The id and the destination are queued before the delayed load is requested, so both are in
    /// the settings by the time the cutscene scene opens.
    /// </summary>
    protected void Travel(string placeId, string cutscene, string destination)
    {
        SettingsStorage.Instance.QueueCutscene(placeId, destination);
        this.LoadSceneAfter(LoadDelay, cutscene);
    }

    protected override void Fill(string languageCode)
    {
        // Before the first opening there is no place to name, so all four labels, the buttons'
        // included, keep what they hold.
        if (PlaceName is null) return;
        TitleText.Value = PlaceName.In(languageCode);
        DescText.Value = MapModalTranslations.areYouSurePrompts.In(languageCode);
        YesText.Value = MapModalTranslations.confirmButtons.UpperIn(languageCode);
        NoText.Value = MapModalTranslations.cancelButtons.UpperIn(languageCode);
    }
}

public sealed class BureauSelectedUI : PlaceSelectedUI
{
    public BureauDefinition? BureauDefinition;
    public required Image BureauCardImage;

    protected override TextSet Tag => MapModalTranslations.modalTags_Bureau;
    protected override TextSet? PlaceName => BureauDefinition?.titles;

    public void UpdateWhichBureau(BureauDefinition bureau)
    {
        (BureauDefinition, BureauCardImage.Sprite) = (bureau, bureau.BannerSprite);
        // Open comes after the assignment because Fill reads the name through PlaceName, which is
        // derived from the stored definition.
        Open();
    }

    public void SelectThisBureau()
    {
        if (BureauDefinition is null) return;
        SettingsStorage.Instance.bureauToLoad = BureauDefinition;
        Travel(BureauDefinition.id, SceneNames.BureauCutscene, SceneNames.Bureau);
    }

    /// <summary>
    /// Opens the card again for the last bureau, animation included, and does nothing if there has
    /// been none.
    /// </summary>
    public override void DEBUG_UPDATEMODAL()
    {
        if (BureauDefinition is not null) UpdateWhichBureau(BureauDefinition);
    }
}

public sealed class LocationSelectedUI : PlaceSelectedUI
{
    public LocationDefinition? locationDefinition;
    public required Image LocationCardImage;

    protected override TextSet Tag => MapModalTranslations.modalTags_Location;
    protected override TextSet? PlaceName => locationDefinition?.titles;

    public void UpdateWhichLocation(LocationDefinition location)
    {
        (locationDefinition, LocationCardImage.Sprite) = (location, location.BannerSprite);
        Open();
    }

    public void SelectThisLocatoin()
    {
        if (locationDefinition is null) return;
        // Only the id is handed on here, whereas a bureau is handed on as its whole definition.
        GameManager.instance.currentLocation = locationDefinition.id;
        Travel(locationDefinition.id, SceneNames.LocationCutscene, SceneNames.Location);
    }

    public override void DEBUG_UPDATEMODAL()
    {
        if (locationDefinition is not null) UpdateWhichLocation(locationDefinition);
    }
}
