namespace Alidade.Game.Codex;

/// <summary>Turns what placement reports in every frame into one signal as each step begins.</summary>
public sealed class PlacementSteps
{
    private Signal? current;

    public Signal Searching { get; } = new();
    public Signal Aiming { get; } = new();
    public Signal Placed { get; } = new();

    public void Search() => Enter(Searching);

    public void Aim() => Enter(Aiming);

    public void Place() => Enter(Placed);

    private void Enter(Signal step)
    {
        if (step == current) return;
        current = step;
        step.Raise();
    }
}
