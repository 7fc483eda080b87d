using Tarvic.VFX;

namespace Tarvic.Experiences;

/// <summary>One activity: object finding, a mini-game or the astrolabe. What it does is bound to its signals.</summary>
public class BaseExperience : Component
{
    public bool enableOnStart;
    public bool experienceUICall;
    public OstrelVision? ostrelVision;
    public float holdLumerisTransition;

    /// <summary>Needed only by an experience that is entered through <see cref="LoadExperience"/>.</summary>
    public LumerisTransition lumerisTransition = null!;

    public readonly Signal onExperienceStart = new();
    public readonly Signal onExperienceEnd = new();
    public readonly Signal onTransitionEnd = new();

    /// <summary>An experience cannot be entered while it is the current one, nor while the highlight vision is on.</summary>
    public bool CanLoad => LoadLocationManager.instance?.currentExperience != this && ostrelVision is not { isActive: true };

    public void StartExperience()
    {
        onExperienceStart.Raise();
        BecomeCurrent();
    }

    /// <summary>Plays the transition and starts the experience at its peak.</summary>
    public void LoadExperience()
    {
        if (!CanLoad) return;
        lumerisTransition.onTransitionPeak.RemoveAll();
        lumerisTransition.onTransitionPeak.Add(StartExperience);
        lumerisTransition.onTransitionEnd.RemoveAll();
        lumerisTransition.onTransitionEnd.Add(onTransitionEnd.Raise);
        lumerisTransition.holdTransition = holdLumerisTransition;
        lumerisTransition.Transition();
        BecomeCurrent();
    }

    public void EndExperinece() => onExperienceEnd.Raise();

    protected override void OnFirstFrame()
    {
        if (enableOnStart) StartExperience();
    }

    private void BecomeCurrent() => LoadLocationManager.instance?.currentExperience = this;
}

public sealed class AstrolabeExperience : BaseExperience;
