namespace Alidade.Game.Content;

/// <summary>A collectible entry of the codex.</summary>
[AssetMenu("Codex/Codex Item", "NewCodexItem")]
public sealed class CodexItemDefinition : DataAsset
{
    public string id = "";
    public string referenceId = "";
    public string categoryId = "";
    public string locationId = "";
    [OptionalField] public string missionId = "";
    public TextSet titles = [];
    public TextSet excerpts = [];
    public TextSet descriptions = [];
    public TextSet credits = [];
    [OptionalField] public string thumbnailPath = "";
    public Sprite? ThumbnailSprite;
    public List<CodexImage> images = [];
    public Sprite[] sprites = [];

    /// <summary>From 1 to 66: the item's place in the collection and the name of its model.</summary>
    public int Number => int.Parse(referenceId, System.Globalization.CultureInfo.InvariantCulture);

    public bool HasModel => images is [{ arRef: not -1 }, ..];
}

public sealed class CodexImage
{
    [OptionalField] public string id = "";
    [OptionalField] public string imagePath = "";
    public int arRef = -1;
}
