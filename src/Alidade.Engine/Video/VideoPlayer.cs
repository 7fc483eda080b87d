namespace Alidade.Engine;

/// <summary>Plays a clip against the clock into a surface that any image can show.</summary>
public sealed class VideoPlayer : Component
{
    private const double FarApart = 0.15, Pull = 0.1;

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
        Time = Math.Min(Keeping(Time + Clock.UnscaledDelta, soundtrack.HeardSeconds), Clip.Length);
        Target.WantedFrame = Clip.FrameAt(Time);
        if (Time < Clip.Length) return;
        IsPlaying = false;
        Ended.Raise();
    }

    protected override void OnDisable() => Stop();

    /// <summary>The picture runs on the game's clock and is drawn towards the sound, so that it keeps step with what is heard
    /// without jumping by the sound device's blocks, and goes straight to it when they are far apart.</summary>
    private static double Keeping(double time, double? heard) => heard switch
    {
        null => time,
        var at when Math.Abs(at.Value - time) > FarApart => at.Value,
        var at => time + ((at.Value - time) * Pull),
    };

    protected override void OnDestroy() => Target.Clear();
}
