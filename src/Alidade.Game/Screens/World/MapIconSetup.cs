/*
 * Sets the map's icons from the current mission. With a mission, its bureau is lit and so is each
 * location with required intel still to collect; with none, all bureaus are lit and the locations
 * go dark. UpdateItemIcons makes that choice on the first frame and on command.
 */
namespace Alidade.Game.Screens;

/// <param name="isEnabled">The marker whose flag follows the light.</param>
public readonly record struct LocationVisual(
    string id, Image? image, Location_World isEnabled, Sprite? activeSprite, Sprite? inactiveSprite);

/// <summary>Lights the current mission's bureau, and the locations that still hold its intel.</summary>
public sealed class MapIconSetup : Component
{
    public required Image Ordella, Quennet, Tolmere, Vessary;
    public List<LocationVisual> Locations = [];
    public required Sprite ActiveBureauSprite, InactiveBureauSprite;

    /// <summary>
    /// Filled in OnCreate, ahead of the first update; while it is empty, the bureau loops change
    /// nothing.
    /// </summary>
    private Dictionary<string, Image> bureauImages = [];

    [Command("Force update")]
    public void UpdateItemIcons()
    {
        if (MissionManager.Instance.currentMission is not { } mission)
        {
            SetAllBureausActive();
            SetAllLocationsInactive();
            return;
        }

        SetActiveBureau(mission.MissionCopy.bureauId);
        // Two uncollected items in one place put its id in the list twice, which is harmless
        // because the list is only searched.
        SetActiveLocationsById([.. mission.RequiredIntel.Where(item => !item.IsCollected()).Select(item => item.locationId)]);
    }

    protected override void OnCreate() => bureauImages = new()
    {
        ["ordella-bureau"] = Ordella,
        ["quennet-bureau"] = Quennet,
        ["tolmere-bureau"] = Tolmere,
        ["vessary-bureau"] = Vessary,
    };

    protected override void OnFirstFrame() => UpdateItemIcons();

    private void SetActiveBureau(string activeId)
    {
        // An id that matches no key leaves every bureau unlit.
        foreach (var (id, image) in bureauImages) image.Sprite = id == activeId ? ActiveBureauSprite : InactiveBureauSprite;
    }

    private void SetAllBureausActive()
    {
        foreach (var image in bureauImages.Values) image.Sprite = ActiveBureauSprite;
    }

    private void SetAllLocationsInactive()
    {
        // A location without an image or an unlit sprite is passed over and keeps what it shows.
        foreach (var location in Locations)
            if (location is { image: { } image, inactiveSprite: { } unlit }) image.Sprite = unlit;
    }

    private void SetActiveLocationsById(List<string> activeIds)
    {
        foreach (var (id, image, marker, lit, unlit) in Locations)
        {
            if (image is null) continue;
            // The flag is set first and then picks the sprite, so marker and icon agree.
            marker.isEnabled = activeIds.Contains(id);
            image.Sprite = marker.isEnabled ? lit : unlit;
        }
    }
}
