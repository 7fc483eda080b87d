/*
 * Fills and opens the modal that teaches the search for intel. OpenModal fades it in, whether or
 * not the object was switched off before, and UpdateText writes its labels for a language and then
 * turns the layout to that language's reading direction. ObjectFindingTutorialCancel is the abrupt
 * way out, which switches the whole object off.
 */
namespace Alidade.Game.Locations;

/// <summary>Explains how intel is found and where it is read.</summary>
public sealed class TutorialModalUI : TranslationUI_Base
{
    public bool isOpen;
    public required QuorelModalDefinition quorelTutorialModalDefinition;
    public required TrackerTutorialModalDefinition trackerTutorialModalDefinition;
    public required Label modalTag, title, collectingIntelSubTitle, collectingIntelSection_1, collectingIntelSection_2;
    public required Label viewingIntelSubTitle, viewingIntelSection_1;
    public required Button closeButton_EN, closeButton_AR;

    /// <summary>Each has a child named "icon".</summary>
    public required Stack section_1_HorLayout, section_2_HorLayout;

    public required CanvasGroupFade modalFade;

    public void OpenModal()
    {
        isOpen = true;
        // Only an inactive modal has its alpha reset, and before it is shown, or it would appear
        // at once with the alpha it was hidden with. One that is still active keeps its alpha, so
        // that opening it again doesn't make it blink.
        if (!Object.IsActiveSelf)
        {
            // A cancel switched it off without fading it.
            modalFade.Require<Group>().Alpha = 0;
            Object.Show();
        }

        modalFade.FadeIn(0);
    }

    /// <summary>
    /// Changes the flag alone; the object is neither hidden nor faded here.
    /// </summary>
    public void CloseModal() => isOpen = false;

    public void UpdateLayoutRTL(bool isRTL)
    {
        Twins.Show(isRTL, closeButton_EN, closeButton_AR);
        ReadingOrder.LeadWithIcons(isRTL, section_1_HorLayout, section_2_HorLayout);
    }

    /// <summary>
    /// These are the same seven labels that UpdateText writes. A label added to one of the two
    /// methods belongs in the other as well.
    /// </summary>
    protected override void CacheLTRFonts() => fonts.Remember(
        title, modalTag, collectingIntelSubTitle, collectingIntelSection_1, collectingIntelSection_2,
        viewingIntelSubTitle, viewingIntelSection_1);

    protected override void UpdateText(string languageCode)
    {
        var texts = quorelTutorialModalDefinition;
        title.Value = texts.titles.In(languageCode);
        // The tag comes from the tracker's definition, unlike the other texts, so both definitions
        // must be assigned.
        modalTag.Value = trackerTutorialModalDefinition.modalTags.In(languageCode);
        collectingIntelSubTitle.Value = texts.pointsOfInterest.titles.In(languageCode);
        collectingIntelSection_1.Value = texts.pointsOfInterest.pointTexts.In(languageCode);
        collectingIntelSection_2.Value = texts.pointsOfInterest.ostrelVisionTexts.In(languageCode);
        viewingIntelSubTitle.Value = texts.viewingItemsTitle.In(languageCode);
        viewingIntelSection_1.Value = texts.viewingItemsText.In(languageCode);
        // The layout is set along with the texts, so that a change of language can't leave the
        // buttons and icons in the old reading direction.
        UpdateLayoutRTL(Languages.IsRightToLeft(languageCode));
    }
}

public sealed class ObjectFindingTutorialCancel : Component
{
    public required TutorialModalUI tutorialModalUI;

    public void CancelTutorial() => tutorialModalUI.Object.Hide();
}
