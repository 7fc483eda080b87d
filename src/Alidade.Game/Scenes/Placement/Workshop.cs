namespace Alidade.Game.Scenes;

/// <summary>Hollin's workshop, which stands in for the player's own room, in metres from the floor under the viewer.</summary>
internal sealed record Workshop(SceneCamera Camera, RoomViewer Viewer, DragUpdater Finger, PlaneFinder Floor, Panorama Walls)
{
    private const float Patch = 0.8f;
    private const float MarkUnits = 400;

    /// <summary>Where the picture was taken from. The room's sides run along the fronts of its furniture.</summary>
    private static readonly Vector3 Seat = new(0, 1, 0), RoomMin = new(-2.2f, 0, -2.4f), RoomMax = new(2.2f, 3, 3.3f);

    private static readonly Rect BareFloor = new(new(-2, -2), new(2, 2.8f));

    public static Workshop Build(SceneObject scene)
    {
        var camera = scene.Child("Viewer").Add(new SceneCamera { FieldOfView = 66 });
        (camera.Transform.LocalPosition, camera.Transform.LocalAngles) = (Seat, new Vector3(4, 0, 0));
        var viewer = camera.Add(new RoomViewer { Roams = new Rect(new(-0.7f, -0.8f), new(0.7f, 1)), Enabled = false });
        var finger = camera.Add(new DragUpdater());
        finger.Dragged.Bind(viewer.Drag);

        var picture = new Material { MainTexture = Pictures.Load("placement/workshop.webp") };
        var walls = scene.Child("Workshop")
            .Add(new Panorama { Camera = camera, Material = picture, Room = (RoomMin - Seat, RoomMax - Seat) });
        walls.Transform.LocalPosition = Seat;
        walls.Add(new TarvicTween());

        var floor = scene.Child("Floor");
        var finder = floor.Add(new PlaneFinder { Camera = camera, Unseen = [.. Patches().Select(patch => Plane(floor, camera, patch))] });
        return new Workshop(camera, viewer, finger, finder, walls);
    }

    /// <summary>Turns the lamps down, so that a model stands out from the room.</summary>
    public void Dim() => Light(new Colour(0.7f, 0.67f, 0.77f));

    public void Brighten() => Light(Colour.White);

    private void Light(Colour colour) => Walls.Require<TarvicTween>().StartTween("light", Walls.TintTo(colour, 0.9f));

    private static IEnumerable<Rect> Patches()
    {
        var count = Vector2.Round(BareFloor.Size / Patch);
        for (var x = 0; x < count.X; x++)
        {
            for (var z = 0; z < count.Y; z++)
                yield return new Rect(BareFloor.Min + (new Vector2(x, z) * Patch), BareFloor.Min + (new Vector2(x + 1, z + 1) * Patch));
        }
    }

    /// <summary>Each mark is a canvas, since meshes over the whole floor would cost a multisampled pass over most of the screen.</summary>
    private static FloorPlane Plane(SceneObject floor, SceneCamera camera, Rect outline)
    {
        var mark = floor.Child("Plane").Sized(MarkUnits, MarkUnits).Hidden();
        mark.Add(new Canvas { Camera = camera, InWorld = true, Order = -1 });
        Pictures.Show(mark, Pictures.Load("placement/plane.svg"));
        var plane = new FloorPlane(outline, mark);
        (mark.Transform.LocalPosition, mark.Transform.LocalAngles) = (plane.Centre, new Vector3(90, 0, 0));
        mark.Transform.LocalScale = new Vector3(Patch / MarkUnits);
        return plane;
    }
}
