namespace Tarvic.DataAssets;

/// <summary>The pictures and sound of the location whose id is the asset's name.</summary>
[AssetMenu("so/experiences/locations/locationData", "locationData")]
public sealed class LocationData : DataAsset
{
    public Material? locationPanoramic;
    public Material? eavesdroppingBackground;
    public Sprite? pickpocketingBackground;
    public AudioTrackData? ambienceTrack;

    public static List<LocationData> LoadAll() => Assets.LoadAll<LocationData>("locations/data");
}
