/*
 * Gathers the type markers and entries of the scene when created, then in its first frame sets the
 * codex up from two flags in the settings. The flags decide which marked groups are active,
 * whether the title shows and which of two sprite sets SetImageVariants applies. In the story
 * codex the entries not yet collected also have their buttons switched off and are announced
 * through EntryLocked. The gathering has to come first, since the first frame works on the lists
 * it fills.
 */
namespace Alidade.Game.Codex;

/// <summary>Dresses the codex for the screen that opened it: the main menu, the map or a quiz.</summary>
public sealed class CodexTypeManager : Component
{
    public required SceneObject CodexTitle;
    public required Image BackgroundImage, SearchImage, DividerImage;
    public required Image ArtAndScienceImage, BeliefsAndDailyLifeImage, CourtLifeImage, EconomyImage, GovernmentImage;
    public required Sprite AcadamicBGSprite, AcademicItemSprite, AcademicSearchSprite, AcademicDividerSprite;
    public required Sprite StoryBGSprite, StoryItemSprite, StorySearchSprite, StoryDividerSprite;
    public required Sprite AcademicArtAndScienceSprite, StoryArtAndScienceSprite;
    public required Sprite AcademicBeliefsAndDailyLifeSprite, StoryBeliefsAndDailyLifeSprite;
    public required Sprite AcademicCourtLifeSprite, StoryCourtLifeSprite;
    public required Sprite AcademicEconomySprite, StoryEconomySprite;
    public required Sprite AcademicGovernmentSprite, StoryGovernmentSprite;
    public List<CodexTypeComponent> CodexTypeCategories = [];
    public List<CodexItem> CodexItems = [];
    public List<Image> codexItemImages = [];

    /// <summary>Raised for each entry that the story keeps shut, so that it can be made to look so.</summary>
    public readonly Signal<CodexItem> EntryLocked = new();

    /// <summary>
    /// False when there is no settings instance, as well as when either flag is set.
    /// </summary>
    public static bool IsAcademic => SettingsStorage.Instance is { InStoryCodex: false, InMissionCodex: false };

    /// <summary>
    /// The parameters are all of one type and are told apart by position alone, so a new or moved
    /// one must be matched in both calls below, where the compiler would not notice a swap.
    /// </summary>
    public void SetImageVariants(
        Sprite mainBGSprite, Sprite itemBGSprite, Sprite SearchBGSprite, Sprite DividerSprite, Sprite ArtAndScienceSprite,
        Sprite BeliefsAndDailyLifeSprite, Sprite CourtLifeSprite, Sprite EconomySprite, Sprite GovernmentSprite)
    {
        (BackgroundImage.Sprite, SearchImage.Sprite, DividerImage.Sprite) = (mainBGSprite, SearchBGSprite, DividerSprite);
        (ArtAndScienceImage.Sprite, BeliefsAndDailyLifeImage.Sprite) = (ArtAndScienceSprite, BeliefsAndDailyLifeSprite);
        (CourtLifeImage.Sprite, EconomyImage.Sprite, GovernmentImage.Sprite) = (CourtLifeSprite, EconomySprite, GovernmentSprite);
        foreach (var image in codexItemImages) image.Sprite = itemBGSprite;
    }

    protected override void OnCreate()
    {
        // Inactive objects are included because the first frame may have to switch such a group
        // on.
        CodexTypeCategories = Stage.FindAll<CodexTypeComponent>(includeInactive: true);
        CodexItems = Stage.FindAll<CodexItem>(includeInactive: true);
        codexItemImages = CodexItems.ConvertAll(entry => entry.Require<Image>());
    }

    protected override void OnFirstFrame()
    {
        var settings = SettingsStorage.Instance;
        // With both flags set this is false, and so is the test for the other groups, so neither
        // kind is shown. With only InMissionCodex set, the story groups are hidden and the others
        // shown.
        var isStory = settings is { InStoryCodex: true, InMissionCodex: false };
        foreach (var group in CodexTypeCategories)
            group.Object.SetActive(group.CodexType == CodexType.CategoryStory ? isStory : !settings.InStoryCodex);

        CodexTitle.SetActive(IsAcademic);
        if (IsAcademic)
        {
            SetImageVariants(
                AcadamicBGSprite, AcademicItemSprite, AcademicSearchSprite, AcademicDividerSprite, AcademicArtAndScienceSprite,
                AcademicBeliefsAndDailyLifeSprite, AcademicCourtLifeSprite, AcademicEconomySprite, AcademicGovernmentSprite);
            return;
        }

        SetImageVariants(
            StoryBGSprite, StoryItemSprite, StorySearchSprite, StoryDividerSprite, StoryArtAndScienceSprite,
            StoryBeliefsAndDailyLifeSprite, StoryCourtLifeSprite, StoryEconomySprite, StoryGovernmentSprite);
        // The mission codex gets here too and shares the story sprites, but isStory is false for
        // it, so none of its entries is locked.
        foreach (var entry in CodexItems.Where(entry => isStory && !entry.HasBeenCollected))
        {
            entry.openModalButton.Interactable = false;
            EntryLocked.Raise(entry);
        }
    }
}
