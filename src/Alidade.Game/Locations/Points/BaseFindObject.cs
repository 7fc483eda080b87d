using Alidade.Game.Locations;

namespace Tarvic.FindObject;

/// <summary>A point of interest: the place in a location where one codex item is to be had.</summary>
public abstract class BaseFindObject : Component
{
    public CodexItemDefinition? codexItem;
    public FindObjectType type;
    public bool firstInteraction;
    public bool isInteracted;

    /// <summary>The seconds for which the point has been held (x) and must be held (y).</summary>
    public Vector2 interactionTimer;

    public Button? button;
    public CanvasGroupFade? canvasGroupFade;
    public MinigameTutorialModalUI? minigameTutorialModalUI;
    public readonly Signal onFirstInteraction = new();
    public readonly Signal onRemoveInteraction = new();
    public readonly Signal onSuccessfulInteraction = new();
    public readonly Signal<BaseFindObject> onInteractComplete = new();

    public enum FindObjectType { Standard, OstrelVision }

    /// <summary>A hold without a duration is full from its first frame.</summary>
    public float HeldShare => interactionTimer.Y == 0 ? 1 : interactionTimer.X / interactionTimer.Y;

    /// <summary>One frame of interaction.</summary>
    public abstract void OnInteract();

    public abstract void OnFirstInteraction();

    public abstract void OnInteractionComplete();

    /// <summary>Lets go of the point, so that its hold starts again from nothing.</summary>
    public void Release()
    {
        (firstInteraction, interactionTimer.X) = (false, 0);
        onRemoveInteraction.Raise();
    }

    protected override void OnFirstFrame() => minigameTutorialModalUI ??= Stage.Find<MinigameTutorialModalUI>(includeInactive: true);

    protected void MarkFirstInteraction()
    {
        firstInteraction = true;
        onFirstInteraction.Raise();
    }

    protected void MarkComplete()
    {
        isInteracted = true;
        onInteractComplete.Raise(this);
    }

    /// <summary>One frame of a timed hold. A negative duration never completes.</summary>
    protected void Hold()
    {
        if (!firstInteraction) OnFirstInteraction();
        if (isInteracted || interactionTimer.Y < 0) return;
        if (interactionTimer.Y > 0) interactionTimer.X += Clock.Delta;
        if (interactionTimer.Y == 0 || interactionTimer.X > interactionTimer.Y) OnInteractionComplete();
    }
}
