namespace Alidade.Game.Missions;

/// <summary>A small panel in which a character speaks one line. It holds a whole layout for each reading direction.</summary>
public abstract class CharacterToast : TranslationUI_Base
{
    public ToastMessageDefinition toastDefinition = null!;
    public Label characterNameEN = null!, mainTextEN = null!, characterNameAR = null!, mainTextAR = null!;
    public SceneObject Close_EN = null!, Close_AR = null!;
    public Image characterPortraitEN = null!, characterPortraitAR = null!;
    public ModalFade fader = null!;
    public ModalAnimator animator = null!;

    /// <summary>None until the toast is told who speaks.</summary>
    protected abstract CharacterDefinition? Speaker { get; }

    public void HideToast()
    {
        fader.Hide();
        animator.AnimateOut();
    }

    /// <summary>Hides the toast at once and leaves it ready to fade in from nothing.</summary>
    public void Dismiss() => fader.ForceOff();

    protected void Appear()
    {
        Object.Show();
        fader.Show();
        animator.AnimateIn();
    }

    protected override void CacheLTRFonts() => fonts.Remember(characterNameEN, mainTextEN, characterNameAR, mainTextAR);

    protected override void UpdateText(string languageCode)
    {
        Twins.ShowFor(languageCode,
            [Close_EN, characterNameEN, mainTextEN, characterPortraitEN], [Close_AR, characterNameAR, mainTextAR, characterPortraitAR]);
        if (Speaker is null) return;
        characterNameEN.Value = characterNameAR.Value = Speaker.titles.In(languageCode);
        mainTextEN.Value = mainTextAR.Value = toastDefinition.localizedTexts.In(languageCode);
    }
}
