namespace Alidade.Game.Presentation;

/// <summary>
/// Fades a modal or a cover, and keeps its object inactive while it is hidden. The object must be active when its scene
/// loads: created any later, it would hide itself in the middle of its first <see cref="Show"/>.
/// </summary>
public class ModalFade : Component
{
    public float lerptime = 0.25f;

    /// <summary>Whether it is shown or on its way there.</summary>
    public bool showing;

    public bool ShowOnStart;

    public Group TheCanvas => field ??= this.Require<Group>();

    public void Show()
    {
        if (showing) return;
        Object.Show();
        SetShowing(true);
        StartRoutine(Fade(1, turnOffAfter: false));
    }

    public void Hide()
    {
        if (!showing || !Object.IsActiveSelf) return;
        SetShowing(false);
        StartRoutine(Fade(0, turnOffAfter: true));
    }

    public void Toggle()
    {
        if (showing) Hide();
        else Show();
    }

    public void ForceOn() => Force(true);

    public void ForceOff() => Force(false);

    public IEnumerable<Wait> Fade(float end, bool turnOffAfter)
    {
        var start = TheCanvas.Alpha;
        return Ramp.FromRest(lerptime, share => TheCanvas.Alpha = float.Lerp(start, end, share), () => Object.SetActive(!turnOffAfter));
    }

    protected override void OnCreate()
    {
        if (ShowOnStart) SetShowing(true);
        else ForceOff();
    }

    private void Force(bool shown)
    {
        Object.SetActive(shown);
        TheCanvas.Alpha = shown ? 1 : 0;
        SetShowing(shown);
    }

    private void SetShowing(bool shown)
    {
        StopRoutines();
        showing = TheCanvas.Interactable = TheCanvas.BlocksTouches = shown;
    }
}

/// <summary>Uncovers a scene a moment after it starts.</summary>
public sealed class DoFade : Component
{
    public required ModalFade Fader;

    protected override void OnFirstFrame() => After(0.1f, Fader.Hide);
}
