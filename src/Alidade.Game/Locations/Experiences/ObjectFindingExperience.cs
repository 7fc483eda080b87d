using Alidade.Game.Screens;

namespace Alidade.Game.Locations;

/// <summary>Puts back the corner buttons that belong to looking around.</summary>
public sealed class ObjectFindingExperience : Component
{
    public required BackButtonManager backButtonManager;
    public required BackButtonManager backToWorldButton;
    public ToggleSettingsTemp? settingButtonCanvas;

    public void SetBackButtons()
    {
        backButtonManager.Object.Hide();
        backToWorldButton.Object.Show();
        (settingButtonCanvas ??= ToggleSettingsTemp.Locate())?.Object.Show();
    }

    // The settings button outlives the scene, which a reward's item view can leave before its game has ended.
    protected override void OnDestroy() => settingButtonCanvas?.Object.Show();
}
