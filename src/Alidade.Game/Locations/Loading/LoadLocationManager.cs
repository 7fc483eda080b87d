/*
 * Turns the one shared scene into the chosen location. On the first frame the id is read from
 * GameManager and matched with an entry in locations; SpawnLocation then sets the pictures,
 * activates the matching child of locationParent, hands it to the point and view trackers, starts
 * the ambience and raises the load signal. Last, TransitionAnimation lifts the cover. An id must
 * match both the name of a LocationData and that of a child object.
 */
using Tarvic.Camera;

namespace Tarvic.Experiences;

/// <summary>Dresses the scene as the location that the player chose, and remembers which experience is running.</summary>
public sealed class LoadLocationManager : Component
{
    public required LocationManager locationManager;
    public required Panorama panoramic;
    public Image? eavesDroppingBackground;
    public Image? pickpocketingBackground;

    /// <summary>Has a child for each location, named like its id.</summary>
    public required SceneObject locationParent;

    public required DotProduct dotProduct;
    public required AudioManager localAudioManager;
    public BaseExperience? objectFinding;
    public List<LocationData> locations = [];
    public LocationData? currentLocationData;
    public string locationID = "";

    /// <summary>Hides the scene while it is set up.</summary>
    public CanvasGroupFade? canvasGroupFade;

    public BaseExperience? currentExperience;

    public static LoadLocationManager? instance => Singleton.Of<LoadLocationManager>();

    public void SpawnLocation(LocationData? data)
    {
        Log.Info("Spawn location");
        // Stored before the checks, so PlayBackgroundAmbience sees the latest data even when the
        // rest is skipped, null included.
        currentLocationData = data;
        if (locationID.Length == 0) return;
        if (data is null)
        {
            ReportMissingData();
            return;
        }

        eavesDroppingBackground?.Material = data.eavesdroppingBackground;
        pickpocketingBackground?.Sprite = data.pickpocketingBackground;
        panoramic.Material = data.locationPanoramic;
        foreach (var location in locationParent.Children)
        {
            // Children with another name are switched off, so the points of only this location can
            // be seen. If no child matches, poiParent and targetParent keep what they had.
            location.SetActive(location.Name == locationID);
            if (!location.IsActiveSelf) continue;
            locationManager.setItemPOIStates.poiParent = dotProduct.targetParent = location;
            // RegisterTargets reads targetParent, so it has to follow the assignment above.
            dotProduct.RegisterTargets();
        }

        localAudioManager.CreateAudioTrack(data.ambienceTrack);
        // Raises onLocationLoad, and so comes after the loop: listeners then find the parents and
        // the target lists already set for this location.
        locationManager.Init();
        TransitionAnimation();
    }

    public void TransitionAnimation()
    {
        // The cover destroys itself after its fade, so a later call, as from a second
        // SpawnLocation, finds none and returns.
        if (canvasGroupFade.OrNone() is not { } cover) return;
        // Earlier listeners are dropped, so that repeated calls during a fade don't queue several
        // destructions. The new one is added before the fade starts, so its end can't be missed.
        cover.onFadeOut.RemoveAll();
        cover.onFadeOut.Add(cover.Object.Destroy);
        cover.FadeOut(0);
    }

    public void PlayBackgroundAmbience()
    {
        if (locationID.Length == 0) return;
        if (currentLocationData is null) ReportMissingData();
        else localAudioManager.CreateAudioTrack(currentLocationData.ambienceTrack);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnFirstFrame()
    {
        locationID = GameManager.instance.currentLocation;
        // The first entry with the name wins; a second with the same name is never reached.
        if (locations.Find(data => data.Name == locationID) is { } found) SpawnLocation(found);
        else
        {
            // The cover lifts all the same, or the player could not reach the way back to the map.
            ReportMissingData();
            TransitionAnimation();
        }

        Log.Info("Start");
    }

    private void ReportMissingData() => Log.Error("Can't find locationData for : " + locationID);
}
