/*
 * Opens and closes a list of entries by animating the height of its own box, turning its arrows
 * along with it. IsOpen holds the state aimed for and changes at once, while AnimateButtonState
 * brings height and arrows after it, each run waiting for the one before. DisplaySearch closes and
 * reopens the category to fit a new count, using InTransition to learn when the closing has ended.
 * EndAnimation is the common way out, which frees the button and clears that flag.
 */
namespace Alidade.Game.Codex;

/// <summary>A header with its entries beneath it, which are shown and hidden by the category's own height.</summary>
public sealed class CodexCategory : LanguageListener
{
    public float StartingHeight;

    /// <summary>The height that each shown entry adds.</summary>
    public float AmountToChange;

    public int numChildren;
    public bool IsOpen;
    public required Button OpenClose;
    public float AnimationDuration = 0.1f;
    public bool InTransition;
    public Transform[] ArrowRectTransforms = [];
    public float arrowOpenRotation = -90;
    public required Transform CategoryTitleTransform, CategoryRightSideTextTransform;

    private float[] arrowClosedRotations = [];
    private List<CodexItem> codexItems = [];
    private List<Transform> CodexItemTextTransforms = [];
    private Routine? transitionRoutine;

    private Box rectTransform => Box;

    private float Height
    {
        get => rectTransform.SizeDelta.Y;
        set => rectTransform.SizeDelta = rectTransform.SizeDelta with { Y = value };
    }

    public void ButtonPressed()
    {
        if (IsOpen) DecreaseHeight();
        else IncreaseHeight();
    }

    [Command("IncreaseHeight")]
    public void IncreaseHeight()
    {
        IsOpen = true;
        // A starting height of 100 with 3 entries of 50 opens to 250. Max keeps the target from
        // falling below the closed height, as numChildren is -1 for an object without children.
        transitionRoutine = StartRoutine(AnimateButtonState(StartingHeight + Math.Max(0, AmountToChange * numChildren)));
    }

    [Command("DecreaseHeight")]
    public void DecreaseHeight()
    {
        IsOpen = false;
        // Already closed, so no animation will run to clear the flag; Wait would otherwise never
        // get past its loop.
        if (Height <= StartingHeight) InTransition = false;
        else transitionRoutine = StartRoutine(AnimateButtonState(StartingHeight));
    }

    /// <summary>Closes and opens again to fit the entries that are shown, or hides if there are none.</summary>
    public void DisplaySearch()
    {
        numChildren = codexItems.Count(entry => entry.Object.IsActiveSelf);

        // An earlier refit that is still under way would open to the old count.
        StopRoutines();
        StartRoutine(Wait());
        if (numChildren == 0) Object.Hide();
    }

    public void SwapCodexItemRotation(string langCode) => MirrorImage.Turn(langCode, [.. codexItems, .. CodexItemTextTransforms]);

    public void SwapCodexTitleRotation(string langCode) =>
        MirrorImage.Turn(langCode, CategoryTitleTransform, CategoryRightSideTextTransform);

    protected override void OnFirstFrame()
    {
        // The angles and height found now are kept as the closed ones, so the category must still
        // be closed here. One child is left out of the count of entries.
        arrowClosedRotations = Array.ConvertAll(ArrowRectTransforms, arrow => arrow.LocalAngles.Z);
        (StartingHeight, numChildren) = (Height, Object.Children.Count - 1);
    }

    protected override void OnEnable()
    {
        // The closed angles are empty until OnFirstFrame has stored them, so no arrow is touched
        // before then.
        for (var i = 0; i < arrowClosedRotations.Length; i++) ArrowRectTransforms[i].LocalRotation = RestingRotation(i);
        OpenClose.Clicked.Add(ButtonPressed);
        // Gathered before the base class is enabled, so that the lists are full if the language is
        // applied from there.
        codexItems = this.FindAll<CodexItem>(includeInactive: true);
        CodexItemTextTransforms = [.. codexItems.Select(entry => entry.Find<Label>(includeInactive: true)?.Transform).OfType<Transform>()];
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        OpenClose.Clicked.Remove(ButtonPressed);
        base.OnDisable();

        // Hiding has stopped whatever animation had switched the header off.
        EndAnimation();
    }

    protected override void ApplyLanguage(string languageCode)
    {
        SwapCodexItemRotation(languageCode);
        SwapCodexTitleRotation(languageCode);
    }

    private IEnumerable<Wait> Wait()
    {
        // Set before DecreaseHeight, which may clear it straight away when there is nothing to
        // close.
        InTransition = true;
        DecreaseHeight();
        while (InTransition) yield return Engine.Wait.Frame;
        InTransition = true;
        IncreaseHeight();
    }

    private IEnumerable<Wait> AnimateButtonState(float target)
    {
        // The field must still hold the earlier routine when this first step runs; if it already
        // held this one, the routine would wait for itself.
        for (var earlier = transitionRoutine; earlier is { IsFinished: false };) yield return Engine.Wait.Frame;

        // Read only after the wait, so the movement starts from where the earlier animation left
        // the height.
        var start = Height;
        var turns = ArrowRectTransforms.Select((arrow, i) => (arrow, From: arrow.LocalRotation, To: RestingRotation(i))).ToList();
        // Stays off until EndAnimation, which OnDisable calls as well in case the ramp is cut
        // short.
        OpenClose.Interactable = false;
        foreach (var wait in Ramp.FromRest(AnimationDuration, Apply, EndAnimation)) yield return wait;

        void Apply(float share)
        {
            Height = float.Lerp(start, target, share);
            foreach (var (arrow, from, to) in turns) arrow.LocalRotation = Quaternion.Lerp(from, to, share);
        }
    }

    private void EndAnimation() => (OpenClose.Interactable, transitionRoutine, InTransition) = (true, null, false);

    /// <summary>
    /// Follows IsOpen as it is at the time of the call, so IsOpen has to be set before an animation
    /// starts.
    /// </summary>
    private Quaternion RestingRotation(int arrow) => Angles.Rotation(new(0, 0, IsOpen ? arrowOpenRotation : arrowClosedRotations[arrow]));
}
