/*
 * Sets up the scene in which the player finds a spot on the floor, places a model there and turns
 * it. The placement component's signals drive a PlacementSteps, whose Searching, Aiming and Placed
 * signals in turn switch the indicator, the room, the prompts and the bar. Picking the model up
 * through the bar undoes what Placed switched.
 */
using Alidade.Game.Codex;
using Tarvic.AR.Input;
using Tarvic.AR.Placement;
using Tarvic.Utility;

namespace Alidade.Game.Scenes;

internal static class PlacementScene
{
    private static readonly PlacementIndicatorData PlainOutline =
        new() { lineThickness = 1, lineSpace = 30, scaleWidth = 60, scaleDepth = 60, scaleHeight = 60 };

    public static void Build(SceneObject scene)
    {
        scene.Child("Touch").Add(new TouchInputManager());
        var room = Workshop.Build(scene);
        var (indicator, content) = (Indicator(scene), scene.Child("Content").Transform);

        // A negative speed makes the model's near side follow the finger.
        var turning = content.Add(new ManualRotationInput { target = content, mouseSpeedMultiplier = -20, Enabled = false });
        var placement = scene.Child("Placement").Add(new PlanePlacementAR
        {
            planePlacement = new PlanePlacementARData
            {
                caster = new PlaneCaster(room.Floor),
                camera = room.Camera,
                planeFinder = room.Floor,
                tracking = room.Viewer,
                rotationInput = turning,
            },
            placementIndicatorsData = Assets.Load<IndicatorShapes>("placement/indicators.json").shapes,
            placementIndicator = indicator,
            arContent = content,
            scaleLimits = new Vector2(0.3f, 1.6f),
        });
        var tap = placement.Add(new ManualTapPlacement { planePlacement = placement });

        var steps = new PlacementSteps();
        placement.onEndPlacement.Bind(steps.Search);
        // The indicator takes the content's scale each time aiming begins, so its outline keeps to
        // the model's size.
        placement.onBeginPlacement.Bind(steps.Aim, () => indicator.Transform.LocalScale = content.LocalScale, tap.LockAR);
        // The content is fixed to its last pose before the placement is locked, and the step is
        // announced after both, so listeners to Placed find the model already standing.
        placement.onObjectPlacement.Bind(placement.LockContentToLastPose, placement.LockAR, steps.Place, Sounds.Play("place"));
        steps.Searching.Bind(indicator.Hide, room.Brighten);
        steps.Aiming.Bind(indicator.Show, room.Dim);

        // One finger looks round until the model stands, and turns the model from then on.
        steps.Placed.Bind(room.Floor.Disable, room.Finger.Disable, turning.Enable);
        var canvas = Staging.Canvas(scene);
        // Passed as a function, so HasNoModel is read when the prompt needs it and not while the
        // scene is still being built.
        PlacementPrompts.Build(canvas, placement.onStart, steps, () => placement.HasNoModel);
        // Reverses the Placed binding above: the floor and the finger come back on and turning
        // goes off. Anything added to one list needs its opposite in the other, or it stays
        // switched after the model is picked up.
        PlacementBar.Build(canvas, steps)
            .Bind(placement.UnlockARPlacement, room.Floor.Enable, room.Floor.ShowPlanes, room.Finger.Enable, turning.Disable);

        var (back, manager) = Buttons.Back(canvas);
        // Goes back to whichever scene came before, unlike MissionWidgets.BackToMap, which names
        // its target.
        back.Clicked.Bind(manager.ReturnPreviousScene);
        Staging.EntryCover(scene);
    }

    private static SceneObject Indicator(SceneObject scene)
    {
        var indicator = scene.Child("Indicator");
        var glow = Material.Unlit(Theme.Glow, Blending.Opaque);
        var outline = indicator.Child("Outline").Add(new MeshView { Mesh = IndicatorMesh.Mesh, Material = glow });
        IndicatorMesh.Shape(outline, PlainOutline);
        var mark = indicator.Child("Mark").Add(new SpriteView { Sprite = Pictures.Load("placement/mark.svg"), Size = new Vector2(0.5f) });
        // A quarter turn about the X axis lays the upright sprite flat on the floor.
        mark.Transform.LocalAngles = new Vector3(90, 0, 0);
        return indicator;
    }
}
