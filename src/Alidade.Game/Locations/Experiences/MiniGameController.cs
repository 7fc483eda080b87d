using Alidade.Game.Screens;

namespace Tarvic.Experiences;

/// <summary>What the controllers of the three mini-games do alike: they take over the scene's back buttons while they run.</summary>
public abstract class MiniGameController : Component
{
    public BaseExperience baseExperience = null!;
    public BackButtonManager backButtonManager = null!;
    public BackButtonManager backToWorldButton = null!;
    public DragUpdater touchDragUpdater = null!;
    public ToggleSettingsTemp? settingButtonCanvas;

    public void SetButtons()
    {
        backButtonManager.Object.Show();
        settingButtonCanvas?.Object.Show();
    }

    /// <summary>Makes the back button end this game, in place of whichever game had it before.</summary>
    protected void TakeOverBackButtons()
    {
        settingButtonCanvas ??= ToggleSettingsTemp.Locate();
        foreach (var twin in new[] { backButtonManager.BackButton_EN, backButtonManager.BackButton_AR })
        {
            var clicked = twin.Require<Button>().Clicked;
            clicked.RemoveAll();
            clicked.Add(Leave);
        }

        backToWorldButton.Object.Hide();
    }

    private void Leave()
    {
        backButtonManager.Object.Hide();
        touchDragUpdater.Enable();
        settingButtonCanvas?.Object.Hide();
        baseExperience.EndExperinece();
    }
}
