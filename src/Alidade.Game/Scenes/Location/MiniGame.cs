using Tarvic.Experiences;
using Tarvic.FindObject;

namespace Alidade.Game.Scenes;

/// <summary>What a mini-game's builder is handed.</summary>
/// <param name="Experience">On an object that is always active, which is the place for the game's controller and its people.</param>
/// <param name="Content">
/// For the game's cameras and canvases. It is shown before the builder's listeners hear of the start, and hidden after they
/// have heard of the end. The panorama, the points and the hotbar are away for as long.
/// </param>
internal sealed record MiniGameSite(LocationParts Parts, BaseExperience Experience, SceneObject Content)
{
    /// <summary>Adds the game's controller, wired to the experience and the scene's buttons.</summary>
    public T Control<T>(T controller) where T : MiniGameController
    {
        (controller.baseExperience, controller.touchDragUpdater) = (Experience, Parts.Dragging);
        (controller.backButtonManager, controller.backToWorldButton) = (Parts.GameBack, Parts.BackToWorld);
        Experience.onExperienceEnd.Bind(controller.SetButtons);
        return Experience.Add(controller);
    }
}

/// <summary>What a mini-game's builder hands back.</summary>
/// <param name="MakeTapPoint">Makes the component of one tap point; the scene gives it its item, its marker and its button.</param>
internal sealed record MiniGame(BaseExperience Experience, Func<MiniGameTapPoint> MakeTapPoint)
{
    /// <summary>Given the location's backdrop for this game as the location loads.</summary>
    public Image? Background { get; init; }

    /// <summary>Given the location's people as it loads. Their dialogue starts after the game has, and stops at its end.</summary>
    public NPCLayout? People { get; init; }
}
