/*
 * Holds the tracker tutorial's wording for missions and the astrolabe. MinigameTutorialModalUI
 * also takes its tag from modalTags, so a change there shows in both.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Tracker Tutorial Modal", "TrackerTutorialModal")]
public sealed class TrackerTutorialModalDefinition : DataAsset
{
    public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet modalTags = [];
    public TextSet missionsTitles = [];
    public TextSet missionsTexts = [];
    public TextSet astrolabeTitles = [];
    public TextSet astrolabeTexts = [];
    public Sprite? BannerSprite;
}
