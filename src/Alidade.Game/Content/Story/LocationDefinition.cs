namespace Alidade.Game.Content;

/// <summary>A location of the map. Its id names its clip, its data and its layout.</summary>
[AssetMenu("Location/Location Definition", "NewLocation")]
public sealed class LocationDefinition : DataAsset
{
    public string id = "";
    public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    [OptionalField] public string topImagePath = "";
    [OptionalField] public string videoPath = "";
    [OptionalField] public string mapIconPath = "";
    [OptionalField] public string mapIconDisabledPath = "";
    public Sprite? BannerSprite;
}
