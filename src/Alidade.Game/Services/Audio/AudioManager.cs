/*
 * Spawns audio tracks from their data and keeps them in one list for each track type, so that a
 * later track can replace an earlier one and a track can be removed by its id. CreateAudioTrack
 * finds the type's list, and SpawnTrack clears what the new track replaces, then configures, plays
 * and initialises it. Tracks with a timer destroy themselves without leaving their list, so ListOf
 * prunes the list at each lookup.
 */
namespace Tarvic.Audio;

public sealed class TrackList
{
    public AudioTrackData.TrackType trackType;
    public SceneObject? trackParent;
    public List<AudioTrack> tracks = [];
}

/// <summary>Makes and removes a scene's ambience, dialogue and effect tracks.</summary>
public class AudioManager : TarvicTween
{
    private const float Lingering = 0.5f;

    public List<TrackList> trackLists = [];
    public Template audioTrackTemplate = AudioTrack.Template;
    public AudioTrackData? testDatat;

    /// <summary>
    /// A type without a list gets a temporary one: the track then hangs from the scene itself, and
    /// RemoveTrackByID has no list in which to find it.
    /// </summary>
    public AudioTrack? CreateAudioTrack(AudioTrackData? trackData) =>
        trackData is null ? null : SpawnTrack(trackData, ListOf(trackData.trackType) ?? new TrackList());

    public void InstantCreateAudioTrack(AudioTrackData? trackData) => CreateAudioTrack(trackData);

    public void RemoveTrackByID(string id, AudioTrackData.TrackType trackListType)
    {
        if (ListOf(trackListType) is { } list && list.tracks.Find(track => track.trackData.trackID == id) is { } found)
            RemoveTrack(found, list);
    }

    private static void RemoveTrack(AudioTrack track, TrackList list)
    {
        track.Object.Destroy();
        list.tracks.Remove(track);
    }

    private static void Configure(AudioSource source, AudioTrackData data)
    {
        source.Mute = !SettingsStorage.Instance.IsSoundOn;
        (source.Priority, source.Loop, source.SpatialBlend) = (data.priority, data.isLoop, data.spatialAudio);
        (source.Volume, source.Clip) = (data.volume, data.audioClip);
        source.Object.Name = "track_" + data.trackID;
        foreach (var modifier in data.modifiers.Where(modifier => modifier.modifierType == AudioTrackModifier.LowPass))
            source.Add(new LowPassFilter { Cutoff = modifier.range.X });
    }

    /// <summary>The list of a type, rid of the tracks that have destroyed themselves.</summary>
    private TrackList? ListOf(AudioTrackData.TrackType type)
    {
        var list = trackLists.Find(candidate => candidate.trackType == type);
        list?.tracks.RemoveAll(track => track.OrNone() is null);
        return list;
    }

    private AudioTrack SpawnTrack(AudioTrackData data, TrackList list)
    {
        // With overlaySFX false, starting "rain" while "rain" plays replaces the old track; with
        // it true, both play. removeAllOtherTracks clears the whole list, but only that of the
        // same type.
        bool IsReplaced(AudioTrack old) => data.removeAllOtherTracks || (!data.overlaySFX && old.trackData.trackID == data.trackID);
        // FindAll returns a separate list, so RemoveTrack may shrink the original during the loop.
        foreach (var old in list.tracks.FindAll(IsReplaced)) RemoveTrack(old, list);

        var track = (list.trackParent ?? Stage.Scene).Instantiate(audioTrackTemplate).Require<AudioTrack>();
        track.trackData = data;
        list.tracks.Add(track);
        Configure(track.audioSource, data);
        track.audioSource.Play();
        if (data.destroyOnFinish)
        {
            // The extra half second keeps the end of the clip from being cut: a clip of 2 seconds
            // gives 2.5, and no clip gives 0.5.
            track.destroyTimer = (data.audioClip?.Length ?? 0) + Lingering;
            Log.Info(FormattableString.Invariant($"Destroying audio : {track.Object.Name} after : {track.destroyTimer}"));
        }

        // Comes last because it starts the destruction timer from destroyTimer, and zero there
        // means that no timer is started.
        track.InitAudioTrack();
        return track;
    }
}

public sealed class PersistentAudioManager : AudioManager
{
    public static PersistentAudioManager? instance => Singleton.Of<PersistentAudioManager>();

    protected override void OnCreate() => Singleton.Claim(this);
}
