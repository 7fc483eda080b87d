namespace Alidade.Engine;

/// <summary>Plays a clip from its object. Whether it is playing follows the game's clock, so it is the same with no audio device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnCreate { get; set; }

    /// <summary>When too much plays at once, the highest numbers are left out.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, heard as recorded, to 1, heard from one point straight ahead.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => endsAt > Clock.UnscaledNow;

    /// <summary>How far the clip has been sent to the sound device; none while nothing is being heard of it.</summary>
    public double? HeardSeconds => voice?.Seconds;

    internal LowPassFilter? Filter { get; set; }

    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is not { Length: > 0 }) return;
        endsAt = Loop ? double.PositiveInfinity : Clock.UnscaledNow + (Clip.Length / Pitch);
        voice = Mixer.Start(this, Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning && clip.Length > 0) Mixer.Start(this, clip, loop: false);
    }

    public void Stop()
    {
        voice?.Release();
        (voice, endsAt) = (null, 0);
    }

    protected override void OnCreate() => Filter ??= this.Get<LowPassFilter>();

    protected override void OnFirstFrame()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>Muffles the audio source on its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 22000;

    protected override void OnCreate() => this.Get<AudioSource>()?.Filter = this;
}
