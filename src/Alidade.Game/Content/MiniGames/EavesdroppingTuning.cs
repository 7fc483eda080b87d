namespace Alidade.Game.Content;

/// <summary>How eavesdropping sounds, and how hard it is.</summary>
public sealed class EavesdroppingTuning : DataAsset
{
    /// <summary>The share of a slider, on each side of its target, over which picture and sound change. Less than a half.</summary>
    public float band;

    /// <summary>In degrees: on target, and the mirror image of where it stands off target.</summary>
    public Vector2 fieldOfView;

    /// <summary>The first one's curve runs over the focus, from -0.5 with all three sliders astray to 1 with all on target.</summary>
    public List<AudioTrackModifier> muffling = [];

    /// <summary>One of these is heard over the location's own ambience.</summary>
    public List<AudioTrackData> crowd = [];

    public static EavesdroppingTuning Load() => Assets.Load<EavesdroppingTuning>("minigames/eavesdropping.json");
}
