namespace Alidade.Engine;

/// <summary>One behaviour of a scene object, called back through its life.</summary>
public abstract class Component : ISceneNode
{
    private bool created;

    protected Component() => Steps = FrameLoop.StepsOf(GetType());

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public Box Box => Object.Box;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowObject();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The steps of a frame that it has something to do in.</summary>
    internal Steps Steps { get; }
    internal bool IsListed { get; set; }

    /// <summary>
    /// Whether its steps would change nothing until input comes or something else changes. When every component of the screen
    /// rests, no tween plays, no routine is due and the screen shows what it showed before, the host runs no frame until input comes.
    /// </summary>
    protected internal virtual bool IsAtRest => false;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>Runs the routine's first step now and the others as their waits end. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Starts a routine that waits and then acts.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routine.StopAll(this);

    internal void Create()
    {
        if (created || Object.IsDestroyed) return;
        created = true;
        Call(static self => self.OnCreate());
    }

    internal void FollowObject()
    {
        var running = created && Enabled && Object.IsActive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) FrameLoop.Enlist(this);
        Call(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NoticeDestruction()
    {
        if (created) Call(static self => self.OnDestroy());
    }

    internal void FirstFrame() => Call(static self => self.OnFirstFrame());

    internal void FixedStep() => Call(static self => self.OnFixedStep());

    internal void Frame() => Call(static self => self.OnFrame());

    internal void LateFrame() => Call(static self => self.OnLateFrame());

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after every creation of the scene and before the component's first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Sixty times a second, however often frames come.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Action<Component> callback) => Runtime.Guard(callback, this);
}
