namespace Alidade.Game.Presentation;

/// <summary>Makes the size fitter on its object start afresh once a language's texts are all written.</summary>
public sealed class LayoutToRebuild : LanguageListener
{
    protected override void ApplyLanguage(string languageCode) => ResetLayout();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
    }

    private void ResetLayout() => StartRoutine(RestartContentSizeFitter());

    private IEnumerable<Wait> RestartContentSizeFitter()
    {
        var fitter = this.Require<SizeFitter>();
        fitter.Disable();
        yield return Wait.EndOfFrame;
        fitter.Enable();
    }
}
