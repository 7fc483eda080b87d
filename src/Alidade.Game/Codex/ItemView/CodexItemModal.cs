/*
 * Fills the view of one item and starts the change to the scene where its model is placed. A new
 * ItemDetails is laid out at once if the modal is running, and otherwise waits in the property
 * until OnEnable lays out the pictures. ShowPictures fills the slots, sets up the carousel and
 * resets the close look, while UpdateText writes the labels for the language it is given.
 * LoadARScene records the item in shared state before it leaves, so that the item can be opened
 * again on return.
 */
namespace Alidade.Game.Codex;

/// <summary>The view of one item: its pictures and texts, and the way to its model. Set the item, then show the modal's fade.</summary>
public sealed partial class CodexItemModal : TranslationUI_Base
{
    private const float SceneLoadDelay = 0.1f;

    public required Label ModalTitle, ModalExcerpts, ModalDescription, ModalCredits;
    public required Image[] Images;
    public required Box ImageParentTransform;
    public required SwipeCarousel SwipeCarousel;
    public required SceneObject ExitButton_EN, ExitButton_AR;
    public required Button ButtonARItemInspect;
    public required ScrollView textScrollRect;
    public ModalFade? Fader;
    public Box[] layouts = [];
    public readonly Signal onEnable = new();
    public readonly Signal onDisable = new();

    public CodexItemDefinition? ItemDetails
    {
        get;
        set
        {
            field = value;

            // A view that is still fading out is never enabled anew, and would come back with the last item in it.
            if (!IsRunning) return;
            ShowPictures();
            Refresh();
        }
    }

    public void LoadARScene()
    {
        if (ItemDetails is null) return;
        GameManager.instance.currentARItem = ItemDetails.Number;
        // LoadFromAR reads this in its first frame to open the same item again, and then clears
        // it.
        SettingsStorage.Instance.PreviousCodexEntry = ItemDetails;
        Fader?.Show();
        StartRoutine(DelaySceneLoad());
    }

    public void LangButtonSwitch() =>
        Twins.ShowFor(SelectedLanguage, [ExitButton_EN, ExitButtonInspect_EN], [ExitButton_AR, ExitButtonInspect_AR]);

    protected override void OnEnable()
    {
        ShowPictures();
        foreach (var (button, listener) in InspectionButtons) button.Clicked.Add(listener);
        base.OnEnable();
        onEnable.Raise();
    }

    protected override void OnDisable()
    {
        foreach (var (button, listener) in InspectionButtons) button.Clicked.Remove(listener);
        SwipeCarousel.DisableCarousel();
        base.OnDisable();
        onDisable.Raise();
    }

    protected override void CacheLTRFonts() =>
        fonts.Remember(ModalTitle, ModalExcerpts, ModalDescription, ModalCredits, InfoCredits, InfoExcerpts);

    protected override void UpdateText(string languageCode)
    {
        LangButtonSwitch();
        // Without an item the exit buttons still follow the language, but the labels keep the text
        // they had.
        if (ItemDetails is not { } item) return;

        ModalTitle.Value = item.titles.OnlyIn(languageCode);
        ModalDescription.Value = item.descriptions.OnlyIn(languageCode);
        ModalExcerpts.Value = InfoExcerpts.Value = item.excerpts.OnlyIn(languageCode);
        ModalCredits.Value = InfoCredits.Value = item.credits.OnlyIn(languageCode);

        // Several components can sit on one object and give the same box, hence Distinct.
        layouts = [.. this.FindAll<Component>(includeInactive: true).Select(part => part.Box).Distinct()];
        textScrollRect.VerticalPosition = 1;
        Layout.Update();
    }

    private static IEnumerable<Wait> DelaySceneLoad()
    {
        yield return Wait.Seconds(SceneLoadDelay);
        ResourcesSceneManager.Instance.LoadScene(SceneNames.Placement);
    }

    private void ShowPictures()
    {
        var sprites = ItemDetails?.sprites ?? [];
        // DisableCarousel moves nothing, so for fewer than two pictures this is what brings the
        // row back to its start.
        ImageParentTransform.Position = ImageParentTransform.Position with { X = 0 };
        foreach (var (index, slot) in Images.Index())
        {
            // With three slots and two sprites, the third slot gets null and is hidden. With five
            // sprites, the last two are not shown.
            slot.Sprite = sprites.ElementAtOrDefault(index);
            slot.Object.SetActive(index < sprites.Length);
        }

        // Must be set before EnableCarousel, which shows as many pips as this says. Three slots
        // and two sprites give 2 and a carousel; a single picture needs none.
        SwipeCarousel.imageCount = Math.Min(Images.Length, sprites.Length);
        if (SwipeCarousel.imageCount >= 2) SwipeCarousel.EnableCarousel();
        else SwipeCarousel.DisableCarousel();

        // Has to follow the loop, because it copies the sprite of Images[0]. It also needs at
        // least one slot to exist.
        ResetInspection();
        ButtonARItemInspect.Object.SetActive(ItemDetails?.HasModel ?? false);
    }
}
