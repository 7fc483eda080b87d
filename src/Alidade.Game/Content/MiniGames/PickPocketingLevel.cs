namespace Tarvic.DataAssets;

/// <summary>The tuning of one stage of pickpocketing.</summary>
[AssetMenu("so/experiences/pickpocketing/level", "pickPocketingLevel")]
public sealed class PickPocketingLevel : DataAsset
{
    /// <summary>The bar's width as an attempt starts and as it runs out.</summary>
    public const float ShortestBar = 24, LongestBar = 720;

    /// <summary>The least and the most seconds that the bar takes to grow.</summary>
    public Vector2 tapTimeRange;

    /// <summary>How tall the window is drawn, as a share of the indicator's height.</summary>
    public float scaleValue;

    /// <summary>The least and the most width of the bar at which a tap counts.</summary>
    public Vector2 validValues;

    public static List<PickPocketingLevel> LoadAll() => Assets.LoadAll<PickPocketingLevel>("minigames/pickpocketing");
}

/// <summary>The stages of one play, in order.</summary>
[AssetMenu("so/experiences/pickpocketing/layout", "pickPocketingLayout")]
public sealed class PickPocketingLayout : DataAsset
{
    public List<PickPocketingLevel> levels = [];
}
