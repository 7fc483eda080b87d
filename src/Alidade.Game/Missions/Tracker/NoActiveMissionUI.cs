/*
 * Fills a tagged card with one message, taken from noItemDefinition; UpdateWhichTutorial swaps
 * that definition and refreshes the text.
 */
namespace Alidade.Game.Missions;

/// <summary>Tells a player without a mission where to get one.</summary>
public sealed class NoActiveMissionUI : TaggedCardUI
{
    public required LocalizedUIString bureauMissionItem, noItemDefinition;
    public required Label MainText;

    protected override TextSet Tag => bureauMissionItem.localizedValues;
    protected override IEnumerable<Label?> OtherTexts => [MainText];

    public void UpdateWhichTutorial(LocalizedUIString def)
    {
        noItemDefinition = def;
        Refresh();
    }

    /// <summary>
    /// Passes the present definition back in, which simply refreshes the texts.
    /// </summary>
    public override void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(noItemDefinition);

    protected override void Fill(string languageCode) => MainText.Value = noItemDefinition.localizedValues.In(languageCode);
}
