using Alidade.Game.Locations;
using Tarvic.Experiences;
using Tarvic.VFX;

namespace Alidade.Game.Scenes;

/// <summary>Builds the three mini-games, each with the same way in from the location and the same way back to it.</summary>
internal sealed class MiniGameFrame(LocationParts parts, OstrelVision vision, ObjectFindingCodexHotbar hotbar, LocationManager hub)
{
    /// <summary>Long enough for the transition to end after its peak.</summary>
    private const float TransitionHold = 0.8f;

    private static readonly Dictionary<PointKind, Func<MiniGameSite, MiniGame>> Builders = new()
    {
        [PointKind.Eavesdropping] = EavesdroppingGame.Build,
        [PointKind.Pickpocketing] = PickpocketingGame.Build,
        [PointKind.PuzzleOrb] = PuzzleOrbGame.Build,
    };

    public Dictionary<PointKind, MiniGame> BuildAll()
    {
        // Nothing of the location may be tapped once a game is on its way.
        var shield = Staging.Canvas(parts.Scene, Staging.CoverOrder, "Transition shield").Add(new TouchArea()).Hidden();
        parts.Transition.onTransitionStart.Bind(shield.Object.Show, Sounds.Play("transition"));
        parts.Transition.onTransitionEnd.Bind(shield.Object.Hide);
        return Builders.ToDictionary(entry => entry.Key, entry => Build(entry.Key, entry.Value));
    }

    private MiniGame Build(PointKind kind, Func<MiniGameSite, MiniGame> builder)
    {
        var experience = parts.Scene.Child(kind.ToString()).Add(new BaseExperience
        {
            ostrelVision = vision,
            lumerisTransition = parts.Transition,
            holdLumerisTransition = TransitionHold,
        });
        var content = experience.Child("Content").Hidden();

        experience.onExperienceStart.Bind(LeaveLocation, content.Show);
        var game = builder(new MiniGameSite(parts, experience, content));
        if (game.People is { } people)
        {
            hub.onLocationLoad.Bind(() => people.Init(PeopleOf(kind)));
            experience.onExperienceStart.Bind(people.StartDialogue);
            experience.onExperienceEnd.Bind(people.StopDialogue);
        }

        experience.onExperienceEnd.Bind(content.Hide, ReturnToLocation);
        return game;
    }

    private string PeopleOf(PointKind kind) =>
        LocationLayout.LoadAll().Find(layout => layout.Name == parts.LocationId) is not { } layout ? ""
        : kind == PointKind.Eavesdropping ? layout.eavesdroppingLayout : layout.pickpocketingLayout;

    private void LeaveLocation()
    {
        ShowLocation(false);
        parts.GameBack.Object.Show();
    }

    private void ReturnToLocation()
    {
        ShowLocation(true);
        parts.TutorialButton.Object.Show();
        parts.Dragging.Enable();

        // While the game is still the current experience, it cannot be entered again.
        parts.ObjectFinding.StartExperience();

        // Last, since it may open the modal for a finished mission, which takes dragging away again.
        hotbar.Init();
    }

    private void ShowLocation(bool shown)
    {
        foreach (var part in new[] { parts.Panorama.Object, parts.Points, parts.Hud }) part.SetActive(shown);
    }
}
