/*
 * Holds the content of one modal, of which only the titles are not marked optional.
 * MinigameTutorialModalUI keeps a list of these, one per mini-game, and reads the titles,
 * subtitles, texts and confirm button from the entry chosen.
 */
namespace Alidade.Game.Content;

[AssetMenu("UI/Quorel Modal Definition", "NewQuorelModal")]
public sealed class QuorelModalDefinition : DataAsset
{
    [OptionalField] public string id = "";
    [OptionalField] public string modalTag = "";
    public TextSet titles = [];
    [OptionalField] public TextSet subtitles = [];
    [OptionalField] public TextSet texts = [];
    [OptionalField] public TextSet confirmButtons = [];
    [OptionalField] public TextSet viewingItemsTitle = [];
    [OptionalField] public TextSet viewingItemsText = [];
    [OptionalField] public string topImagePath = "";
    [OptionalField] public string secondaryImagePath = "";
    [OptionalField] public string videoPath = "";
    [OptionalField] public List<ModalPage> pages = [];
    /// <summary>
    /// Starts as an object with empty sets, so a definition without points of interest can still be
    /// read without a null check.
    /// </summary>
    [OptionalField] public PointsOfInterest pointsOfInterest = new();
}

public sealed class ModalPage
{
    [OptionalField] public TextSet titles = [];
    [OptionalField] public TextSet texts = [];
    [OptionalField] public string topImagePath = "";
}

public sealed class PointsOfInterest
{
    public TextSet titles = [];
    public TextSet pointTexts = [];
    public TextSet ostrelVisionTexts = [];
}
