namespace Alidade.Game.Presentation;

/// <summary>Softens the arrival of a panel that its owner simply switches on.</summary>
public sealed class FadeInOnShow : Component
{
    public float Duration = 0.25f;

    private Group group = null!;

    protected override void OnCreate() => group = this.Add(new Group());

    protected override void OnEnable() => StartRoutine(Ramp.FromRest(Duration, share => group.Alpha = share));
}
