/*
 * Passes its frame rate to App once, on the first frame.
 */
namespace Tarvic.Utility;

public sealed class FrameRateManager : Component
{
    public int targetFrameRate = 60;

    protected override void OnFirstFrame() => App.TargetFrameRate = targetFrameRate;
}
