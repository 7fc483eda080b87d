using Alidade.Game.Codex;
using Alidade.Game.MiniGames;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>The board: it loads a puzzle, leads the light through its dials, and opens when the light reaches the end.</summary>
public sealed class PuzzleOrb : Component
{
    private const float LockTime = 2;

    public bool onStartEnable;

    /// <summary>The puzzle to load; after a load, the working copy.</summary>
    public OrbPuzzleData currentOrbData = new();

    public required SphereLineRenderer sphereLineRenderer;
    public required PuzzleOrbUI ui;
    public required BaseExperience myExperience;
    public SceneObject? layout;
    public bool dialRotating;
    public List<OrbDial> orbDials = [];
    public required Material puzzleBodyMaterial;
    public Curve orbInnerGlowCurve = Curve.EaseInOut;
    public required AudioManager localAudioManger;
    public AudioTrackData? clickDial;
    public AudioTrackData? progressPath;
    public AudioTrackData? breakPath;
    public CodexItemDefinition? codexItem;
    public required PitchYawOrbit touchPitchYaw;
    public required DragUpdater touchDragUpdater;
    public AutomaticCodexItem? automaticCodexViewer;
    public required SetItemPOIStates setItemPOIStates;
    public Signal completedPuzzle = new();

    /// <summary>Raised as the light reaches the end. From then on the game must run until its reward is shown.</summary>
    public Signal Locked { get; } = new();

    /// <summary>Whether the light is being led out over a puzzle that has just been laid on the orb, which is done in silence.</summary>
    public bool IsLoading { get; private set; }

    public void LoadPuzzleLayout(OrbPuzzleData orbPuzzleData)
    {
        Unload();
        currentOrbData = DataAsset.Copy(orbPuzzleData);
        currentOrbData.layout.ForEach(preset => preset.powerDial = null);
        ui.InitPuzzleOrbUI(currentOrbData.layout.Count(preset => preset.correctRotationIndexes.Count > 0) - 1);
        layout = this.Instantiate(currentOrbData.layoutTemplate);
        orbDials = layout.FindAll<OrbDial>();

        touchPitchYaw.Default = currentOrbData.startPosition;
        touchPitchYaw.ResetRotation();
        touchDragUpdater.Enabled = touchPitchYaw.Enabled = true;
        currentOrbData.layout[0].powerDial = orbDials[0];
        IsLoading = true;
        UpdateLine(orbDials[0]);
        IsLoading = false;
    }

    /// <summary>Takes the puzzle off the orb. A turn that is under way dies with its dial.</summary>
    public void Unload()
    {
        layout?.Destroy();
        sphereLineRenderer.Clear();
        orbDials.Clear();
        ui.ClearPips();
        dialRotating = false;
        puzzleBodyMaterial.SetFloat(Material.InnerGlowStrength, 0);
    }

    public DialPreset? FindPreset(string name) => Reported(currentOrbData.PresetNamed(name), "Can't find dial preset for : " + name);

    public OrbDial? FindDial(string name) => Reported(orbDials.Find(dial => dial.Name == name), "Can't find knob with name : " + name);

    /// <summary>Leads the light on from a dial, as far as it goes.</summary>
    public void UpdateLine(OrbDial orbDial)
    {
        if (FindPreset(orbDial.Name) is not { } preset) return;
        var feeder = preset.powerDial?.Name;
        if (preset.Route(orbDial.rotationCount, feeder) is { } route) Send(orbDial, preset, route);
        else if (preset.IsUnlockedBy(feeder)) CompletePuzzle(orbDial);
        UpdatePuzzleOrbUI();
    }

    public void UpdatePuzzleOrbUI() => ui.ActivatePip(1 + currentOrbData.layout.Skip(1).SkipLast(1).Count(preset =>
        FindDial(preset.dialName) is { hasGlow: true } dial && preset.correctRotationIndexes.Contains(dial.rotationCount)));

    public void DisconnectDial(OrbDial orbDial) => sphereLineRenderer.DisconnectSection(orbDial);

    public void CompletePuzzle(OrbDial orbDial) => StartRoutine(LockPuzzle(orbDial));

    public IEnumerable<Wait> LockPuzzle(OrbDial lastOrbDial)
    {
        touchDragUpdater.Enabled = touchPitchYaw.Enabled = false;
        orbDials.ForEach(dial => dial.Disable());
        Locked.Raise();
        lastOrbDial.KnobGlowAnimation(1);
        touchPitchYaw.TurnTo(currentOrbData.endPosition, LockTime).Eased(Ease.InOut).Play();
        yield return Wait.Seconds(LockTime);
        completedPuzzle.Raise();
    }

    public void CompleteAnimation()
    {
        var opening = new Sequence()
            .Insert(0.25f, puzzleBodyMaterial.FloatTo(Material.InnerGlowStrength, 1, 0.5f).Eased(orbInnerGlowCurve.Evaluate)).Play();
        foreach (var dial in orbDials)
        {
            dial.Disable();
            opening.Insert(0, dial.EndAnimation());
            dial.InnerGlowStrength();
        }

        if (codexItem is not { } item) return;
        Reward.Give(item, myExperience.onExperienceEnd, setItemPOIStates, ref automaticCodexViewer, showNow: false);
        opening.Then(() => automaticCodexViewer.OpenModal(item));
    }

    protected override void OnFirstFrame()
    {
        if (onStartEnable) LoadPuzzleLayout(currentOrbData);
    }

    private static T? Reported<T>(T? found, string complaint) where T : class
    {
        if (found is null) Log.Info(complaint);
        return found;
    }

    private void Send(OrbDial sender, DialPreset preset, DialConnection route)
    {
        var (receiver, fed) = (FindDial(route.receiver), FindPreset(route.receiver));
        if (receiver is null || fed is null) return;

        var flowsOn = preset.FlowsThrough(sender.rotationCount, preset.powerDial?.Name, receiver.orbPattern, receiver.rotationCount);
        if (fed.powerDial?.orbPattern != OrbDial.OrbPattern.start || route.recieverValidRotations.Count > 0) fed.powerDial = sender;

        // Light that comes to a beam which is lit already has gone round a loop.
        if (sphereLineRenderer.CreateLineSection(sender, receiver) && flowsOn) UpdateLine(receiver);
    }
}
