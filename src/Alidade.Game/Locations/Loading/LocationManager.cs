/*
 * Announces a loaded location through onLocationLoad, which LoadLocationManager triggers by
 * calling Init once the points are registered. UnlockedItemSystem claims the singleton on
 * creation, so that instance can lead to it.
 */
namespace Tarvic.Experiences;

/// <summary>Tells the rest of the scene that the location is in place.</summary>
public sealed class LocationManager : Component
{
    public readonly Signal onLocationLoad = new();
    public required SetItemPOIStates setItemPOIStates;

    public void Init()
    {
        Log.Info("init location manager");
        onLocationLoad.Raise();
    }
}

public sealed class UnlockedItemSystem : Component
{
    public bool isLocalTesting;
    public SetItemPOIStates? setItemPOIStates;

    public static UnlockedItemSystem? instance => Singleton.Of<UnlockedItemSystem>();

    protected override void OnCreate() => Singleton.Claim(this);
}
