/*
 * Runs one round of the listening game. StartEavesDropping sets up the sliders and the sound,
 * OnFrame turns the sliders' values into the cutoff of the low-pass filters, and HasFullFocus,
 * called once a slider has snapped, checks for the win. A win passes through FocusCompleted, which
 * acts a single time per run, and EndEavesDropping takes the effects and the sound away.
 */
using Alidade.Game.Codex;

namespace Tarvic.Experiences.Eavesdropping;

public sealed record EavesDroppingAudio(AudioTrack audioTrack, LowPassFilter? audioLowPassFilter);

/// <summary>Muffles a conversation by how far the sliders are from their targets, and gives the item once all are on them.</summary>
public sealed class EavesDropping : MiniGameController
{
    private const float FocusLostPerMechanic = 0.5f;

    /// <summary>Whether this run has been won.</summary>
    public bool hasFocus;

    public List<BaseFocus> focusMechanics = [];
    public readonly List<EavesDroppingAudio> audioList = [];
    public AudioTrackData? backgroundAmbience;

    /// <summary>One of these is played over the ambience.</summary>
    public List<AudioTrackData> backgroundAmbienceSFX = [];

    public float currentEval;
    public float currentFocus;
    public CodexItemDefinition? codexItem;
    public required AudioManager audioManager;
    public NPCLayout? npcLayout;
    public AutomaticCodexItem? automaticCodexViewer;
    public required SetItemPOIStates setItemPOIStates;
    public readonly Signal focusComplete = new();

    /// <summary>The seconds for which the outlined speakers stay in sight before the item view covers them.</summary>
    public float lingerTime;

    public void StartEavesDropping()
    {
        npcLayout ??= this.Require<NPCLayout>();
        foreach (var mechanic in focusMechanics) mechanic.Init();
        PlayOneOf(backgroundAmbience is null ? [] : [backgroundAmbience]);
        PlayOneOf(backgroundAmbienceSFX);
        TakeOverBackButtons();

        void PlayOneOf(List<AudioTrackData> tracks) => AddAudio(audioManager.CreateAudioTrack(npcLayout.SelectAudioTrack(tracks)));
    }

    public void AddAudio(AudioTrack? audioTrack)
    {
        if (audioTrack is not null) audioList.Add(new EavesDroppingAudio(audioTrack, audioTrack.audioSource.Get<LowPassFilter>()));
    }

    public void HasFullFocus()
    {
        if (!focusMechanics.TrueForAll(mechanic => mechanic.overrideValue.onTarget)) return;
        // Each slider is locked before its closing effect starts, since a later UpdateVolume would
        // write the field of view that CameraFocus is easing back to rest.
        foreach (var mechanic in focusMechanics)
        {
            mechanic.overrideValue.slider.Interactable = false;
            mechanic.OnFullyFocused();
        }

        FocusCompleted();
    }

    public void FocusCompleted()
    {
        if (hasFocus) return;
        // Set before the signal is raised, so a listener or a later check that comes back here
        // finds the run already won.
        hasFocus = true;
        focusComplete.Raise();
        if (codexItem is not { } item)
        {
            Log.Error("No item data to collect from eavesdropping!");
            return;
        }

        // Without a linger the item view opens at once; otherwise the delayed call below opens it,
        // using the local item because codexItem is cleared by then.
        Reward.Give(item, baseExperience.onExperienceEnd, setItemPOIStates, ref automaticCodexViewer, showNow: lingerTime <= 0);
        codexItem = null;
        if (lingerTime <= 0) return;

        // The item is won, so the only way on is through its view.
        backButtonManager.Object.Hide();
        After(lingerTime, () => automaticCodexViewer.OpenModal(item));
    }

    public void EndEavesDropping()
    {
        hasFocus = false;
        StopRoutines();
        foreach (var mechanic in focusMechanics) mechanic.End();
        foreach (var entry in audioList) entry.audioTrack.Object.Destroy();
    }

    protected override bool IsAtRest => audioList.Count == 0;

    protected override void OnFrame()
    {
        if (audioList.Count == 0) return;
        // Starts afresh at 1 each frame. With one of two sliders on target and the other at value
        // 0.6, focus is 1 - 0.5 * 0.6 = 0.7.
        currentFocus = 1;
        foreach (var mechanic in focusMechanics)
            if (!mechanic.overrideValue.onTarget) currentFocus -= FocusLostPerMechanic * mechanic.overrideValue.value;

        foreach (var (track, lowPass) in audioList)
        {
            if (lowPass.OrNone() is not { } filter || track.trackData.modifiers is not [var muffling, ..]) continue;
            currentEval = muffling.rangeCurve.Evaluate(currentFocus);
            // The curve's result blends from range.Y at 0 to range.Z at 1: 0.25 between 400 and
            // 4400 gives 1400.
            filter.Cutoff = float.Lerp(muffling.range.Y, muffling.range.Z, currentEval);
        }
    }
}
