namespace Alidade.Engine;

/// <summary>Plays a clip against the clock into a surface that any image can show.</summary>
public sealed class VideoPlayer : Component
{
    private AudioSource soundtrack = null!;

    public VideoClip? Clip { get; set; }
    public bool PlaysSound { get; set; } = true;
    public VideoSurface Target { get; } = new();
    public Signal Prepared { get; } = new();
    public Signal Ended { get; } = new();
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>Opens the clip; <see cref="Prepared"/> follows in the next frame.</summary>
    public void Prepare()
    {
        Stop();
        if (Clip is null) return;
        Time = 0;
        Target.Open(Clip);
        soundtrack.Clip = Clip.Soundtrack;
        After(0, Prepared.Raise);
    }

    public void Play()
    {
        IsPlaying = Clip is not null;
        if (IsPlaying && PlaysSound) soundtrack.Play();
    }

    public void Stop()
    {
        StopRoutines();
        IsPlaying = false;
        soundtrack.Stop();
    }

    protected override void OnCreate() => soundtrack = this.Child("Soundtrack").Add(new AudioSource());

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null) return;
        Time = Math.Min(Time + Clock.UnscaledDelta, Clip.Length);
        Target.WantedFrame = Clip.FrameAt(Time);
        if (Time < Clip.Length) return;
        IsPlaying = false;
        Ended.Raise();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Target.Clear();
}
