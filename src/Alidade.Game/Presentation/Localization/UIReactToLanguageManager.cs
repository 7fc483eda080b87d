namespace Alidade.Game.Presentation;

/// <summary>Marks its object as belonging to one reading direction only.</summary>
public sealed class LTRRTLComponent : Component
{
    public bool IsLeftToRight;
}

/// <summary>Shows the marked objects that fit the language, and moves the codex's rows to their side.</summary>
public sealed class UIReactToLanguageManager : Component
{
    public List<LTRRTLComponent> LTRRTLComponents = [];
    public List<Stack> CodexCategoryLayoutGroups = [];

    protected override void OnCreate()
    {
        LTRRTLComponents = Stage.FindAll<LTRRTLComponent>(includeInactive: true);
        SettingsStorage.Instance.OnLanguageChanged.Add(ToggleLTRRTLComponents);
        ToggleLTRRTLComponents(SettingsStorage.Instance.SelectedLanguage);
    }

    protected override void OnDestroy() => Singleton.Of<SettingsStorage>()?.OnLanguageChanged.Remove(ToggleLTRRTLComponents);

    private void ToggleLTRRTLComponents(string code)
    {
        foreach (var marker in LTRRTLComponents) marker.Object.SetActive(marker.IsLeftToRight != Languages.IsRightToLeft(code));
        SwapCodexItemSides(code);
    }

    private void SwapCodexItemSides(string code)
    {
        foreach (var group in CodexCategoryLayoutGroups) group.ChildAlignment = Languages.IsRightToLeft(code) ? Anchor.Left : Anchor.Right;
    }
}
