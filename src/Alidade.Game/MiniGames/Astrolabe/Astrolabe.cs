using System.Globalization;

namespace Tarvic.Experiences.Astrolabe;

/// <summary>The astrolabe's dials: mounts a constellation's stars on its parts, and turns the selected part by sideways drags.</summary>
public sealed class Astrolabe : TarvicTween
{
    private const float OutlineFadeTime = 0.5f;

    public required SceneCamera astrolabeCamera;
    public int currentPart;
    public List<AstrolabePart> astrolabeParts = [];
    public bool isPaused;
    public float swipeThreshold;
    public float mouseSpeedMultiplier = 8;
    public Vector2 swipeDelta, swipeStartPos, swipeEndPos;
    public float smoothSpeed = 0.04f;

    /// <summary>In degrees: x is what is left before the next click, and y what x is refilled with.</summary>
    public Vector2 dialClickSpacing;

    public required AudioManager localAudioManager;
    public required AudioTrackData clickAudioTrack;
    public Signal<AstrolabePart> onRotationUpdate = new();
    public Signal onCheckAlignment = new();

    private bool touchBeganOnInterface;

    public static Astrolabe? instance => Singleton.Of<Astrolabe>();

    public static float ClampAngle(float angle) => Angles.Wrap(angle);

    public void LoadConstellation(AstrolabeConstellationData data)
    {
        foreach (var part in astrolabeParts) part.orbs.FirstOrDefault().OrNone()?.Object.Parent?.Destroy();
        Mount(AstrolabePart.Disk, data.diskOrbsTemplate, data);
        Mount(AstrolabePart.Hand, data.handOrbsTemplate, data);
        Init();
        SwitchPart(0);
    }

    public int PartIndex(string id) => astrolabeParts.FindIndex(part => part.partID == id);

    public void AssignOrbsToPart(int partIndex, Transform orbsParent)
    {
        var part = astrolabeParts[partIndex];
        part.orbs = orbsParent.FindAll<AstrolabeOrb>();
        part.partTarget.LocalAngles = new Vector3(-90, Chance.Whole(0, 359), 0);
    }

    public void Init()
    {
        foreach (var (i, part) in astrolabeParts.Index())
        {
            // The angle read back starts where the part stands, so that the first frame after a load does not click a turn.
            part.currentRot = part.partCurrentRot = part.partTarget.LocalAngles.Y;
            StartTween($"fadeOutline_{i}", FadeOutline(part, 0, duration: 0));
        }
    }

    public void SwitchPart(int index)
    {
        currentPart = index;
        foreach (var (i, part) in astrolabeParts.Index())
        {
            var fade = i == index
                ? new Sequence().Insert(0, part.outline.Enable).Insert(0, FadeOutline(part, 1))
                : new Sequence().Insert(0, FadeOutline(part, 0)).Insert(OutlineFadeTime, part.outline.Disable);
            StartSequence(i.ToString(CultureInfo.InvariantCulture), fade);
        }
    }

    public void SetPauseState(bool state) => isPaused = state;

    public void FadeAllOutlines(float endValue)
    {
        var fade = new Sequence();
        foreach (var part in astrolabeParts) fade.Insert(0, FadeOutline(part, endValue));
        StartSequence("fadeAllOutlines", fade);
    }

    public void FadeOrbs(float endValue)
    {
        foreach (var orb in astrolabeParts.SelectMany(part => part.orbs)) orb.FadeOrb(endValue);
    }

    public void RotationClickChecker(float changeDelta)
    {
        dialClickSpacing.X -= MathF.Abs(changeDelta);
        if (dialClickSpacing.X >= 0) return;
        dialClickSpacing.X = dialClickSpacing.Y;
        localAudioManager.CreateAudioTrack(clickAudioTrack);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnFrame()
    {
        if (Controls.FirstFinger is not { } touch) return;

        // A hand that slips while it presses a button, or drags in the settings, must not knock an aligned part out of true.
        if (touch.Phase == TouchPhase.Began) touchBeganOnInterface = Display.TopAt(touch.Position) is not null;
        if (isPaused) return;
        if (touch.Phase == TouchPhase.Ended) onCheckAlignment.Raise();
        if (touch.Phase != TouchPhase.Moved || touchBeganOnInterface || touch.Delta.Length() < swipeThreshold) return;

        var part = astrolabeParts[currentPart];
        part.currentRot = ClampAngle(part.currentRot + (touch.Delta.X * mouseSpeedMultiplier * Clock.Delta));
        onRotationUpdate.Raise(part);
    }

    protected override void OnLateFrame()
    {
        if (isPaused) return;
        var part = astrolabeParts[currentPart];
        var old = part.partCurrentRot;
        part.partTarget.LocalAngles = part.partTarget.LocalAngles with { Y = part.currentRot };
        part.partCurrentRot = part.partTarget.LocalAngles.Y;
        RotationClickChecker(part.partCurrentRot - old);
    }

    private static Tween FadeOutline(AstrolabePart part, float alpha, float duration = OutlineFadeTime) =>
        Tween.Of(part.outline, () => part.outline.Alpha, value => part.outline.Alpha = value, alpha, duration);

    private void Mount(string partID, Template orbs, AstrolabeConstellationData data)
    {
        var index = PartIndex(partID);
        var target = astrolabeParts[index].partTarget;
        var set = target.Instantiate(orbs).Transform;
        (set.LocalPosition, set.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        AssignOrbsToPart(index, set);

        // A part is judged only when it is turned. One that began on its marks would look right, stay dark and hold the player up.
        if (data.RequirementOf(partID)?.Accepts(target.LocalAngles.Y) == true) target.LocalAngles += new Vector3(0, 180, 0);
    }
}
