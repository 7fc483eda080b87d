namespace Alidade.Game.Screens;

/// <summary>Uncovers a scene that was entered from the map, and can ask for the way back to end on the tracker.</summary>
public sealed class LoadTrackerDirty : Component
{
    public required ModalFade fader;

    public void OnTracker() => SettingsStorage.Instance.LoadWorldToTracker = true;

    protected override void OnFirstFrame() => fader.Hide();
}

/// <summary>Lifts the cover on its own object, or below it, as the scene opens.</summary>
public sealed class FadeInAtStart : Component
{
    public bool FadeOutOnStart = true;

    protected override void OnFirstFrame()
    {
        if (FadeOutOnStart) this.Find<ModalFade>()?.Hide();
    }
}
