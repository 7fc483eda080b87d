namespace Alidade.Game.Missions;

/// <param name="ID">A location's id.</param>
public readonly record struct MissionMiniIconInfo(string ID, Sprite Image);

/// <summary>A screen that lists a mission's intel: what the player has found, and where the rest lies.</summary>
public abstract class IntelListUI : TranslationUI_Base
{
    public const int RowCount = 9;

    public MissionInfo_SO? MissionTranslations;
    public LocalizedUIString IntelNeededTranslations = null!;
    public Label IntelTitleText = null!;

    /// <summary>Each text's parent is its row, which holds the text and its icon.</summary>
    public Label? Intel1Text, Intel2Text, Intel3Text, Intel4Text, Intel5Text, Intel6Text, Intel7Text, Intel8Text, Intel9Text;

    public Image? Intel1Image, Intel2Image, Intel3Image, Intel4Image, Intel5Image, Intel6Image, Intel7Image, Intel8Image, Intel9Image;

    /// <summary>One for each row, so that colour is not all that tells a found item.</summary>
    public List<SceneObject> FoundMarks = [];

    public List<MissionMiniIconInfo> MiniIcons = [];
    public Colour GotIntelColour, NeedIntelColour;

    private Label?[] RowTexts =>
        [Intel1Text, Intel2Text, Intel3Text, Intel4Text, Intel5Text, Intel6Text, Intel7Text, Intel8Text, Intel9Text];

    private Image?[] RowIcons =>
        [Intel1Image, Intel2Image, Intel3Image, Intel4Image, Intel5Image, Intel6Image, Intel7Image, Intel8Image, Intel9Image];

    protected override void CacheLTRFonts() => fonts.Remember([IntelTitleText, .. RowTexts]);

    protected void UpdateIntelTitle(string languageCode) =>
        IntelTitleText.Value = IntelNeededTranslations.localizedValues.OnlyIn(languageCode);

    protected void UpdateIntelRows(MissionInfo_SO mission, string languageCode)
    {
        foreach (var (row, (text, icon)) in RowTexts.Zip(RowIcons).Index())
        {
            var item = mission.RequiredIntel.ElementAtOrDefault(row);
            var isFound = item?.IsCollected() ?? false;
            var colour = isFound ? GotIntelColour : NeedIntelColour;
            FoundMarks.ElementAtOrDefault(row)?.SetActive(isFound);
            if (icon is not null) (icon.Sprite, icon.Colour) = (MiniIcons.Find(mini => mini.ID == item?.locationId).Image, colour);
            if (text is null) continue;

            (text.Value, text.Colour) = (item?.titles.OnlyIn(languageCode) ?? "", colour);
            text.Object.Parent!.SetActive(item is not null);
            text.FollowIcon(languageCode);
        }
    }
}
