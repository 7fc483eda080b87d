namespace Alidade.Game.Services;

/// <summary>The codex's way back to whatever opened it. In story mode it gives way to the map's header.</summary>
public sealed class ContextBasedBackButton : BackButtonPair
{
    public void OnBackPressed() => Load(GetSceneForReturn());

    protected override void OnEnable()
    {
        if (!SettingsStorage.Instance.InStoryCodex)
        {
            base.OnEnable();
            return;
        }

        BackButton_EN.Hide();
        BackButton_AR.Hide();
    }

    private static string GetSceneForReturn()
    {
        var settings = SettingsStorage.Instance;
        if (settings.InMissionCodex)
        {
            settings.InMissionCodex = false;
            return SceneNames.Quiz;
        }

        var target = settings.InStoryCodex ? SceneNames.World : SceneNames.MainMenu;
        settings.InStoryCodex = false;
        return target;
    }
}
