namespace Alidade.Game.Presentation;

/// <summary>Slides a modal between its off and on positions. On an inactive object it does nothing, so show the modal first.</summary>
public sealed class ModalAnimator : Component
{
    private const float InspectionDrop = 30;

    public Vector2 startAnchoredPos = new(0, -30);
    public Vector2 targetAnchoredPos;
    public float animationTime = 0.3f;
    public Curve curve = Curve.EaseInOut;
    public Vector2 StartRelativePos;
    public Vector2 TargetRelativePos;

    /// <summary>Leaves by sliding down from wherever the player has dragged it.</summary>
    public bool ImageInspectDownFromCurrent;

    private Box modalTransform => Box;

    public void AnimateIn() => StartMove(startAnchoredPos, targetAnchoredPos);

    public void AnimateOut()
    {
        if (!ImageInspectDownFromCurrent)
        {
            StartMove(targetAnchoredPos, startAnchoredPos);
            return;
        }

        StartRelativePos = modalTransform.Position;
        TargetRelativePos = StartRelativePos - new Vector2(0, InspectionDrop);
        StartMove(StartRelativePos, TargetRelativePos);
    }

    public void ResetPosition() => modalTransform.Position = targetAnchoredPos;

    private void StartMove(Vector2 from, Vector2 to)
    {
        StopRoutines();
        StartRoutine(MoveRoutine(from, to));
    }

    private IEnumerable<Wait> MoveRoutine(Vector2 from, Vector2 to) =>
        Ramp.AtOnce(animationTime, share => modalTransform.Position = share == 1 ? to : Vector2.Lerp(from, to, curve.Evaluate(share)));
}
