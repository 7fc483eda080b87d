namespace Alidade.Art.Panoramas;

/// <summary>
/// Everything in one location, in metres, with the player at the origin, y up and the opening view along z.
/// What moves is a function of time, in seconds; the still pictures are taken at time 0, where the arrival ends.
/// </summary>
internal sealed class Stage(Weather weather, int seed)
{
    private object? gate;

    public Weather Weather => weather;

    /// <summary>Nobody stands nearer than this to the player's place, so that a mini-game can put its own people there.</summary>
    public float Clearing { get; init; }

    public Dice Dice { get; } = new(seed);
    public List<Face> Faces { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Func<float, Cutout>> Cutouts { get; } = [];
    public List<Func<float, Halo>> Halos { get; } = [];

    /// <summary>Where each codex item, by its number, is to be found.</summary>
    public Dictionary<int, Vector3> Finds { get; } = [];

    /// <summary>The figures, by name, who stand at a codex item's place, for the items whose games show people.</summary>
    public Dictionary<int, List<string>> People { get; } = [];

    public FaceTree Fixtures => LazyInitializer.EnsureInitialized(ref field, ref gate, () => new(Faces));
    public ContactShade Contact => LazyInitializer.EnsureInitialized(ref field, ref gate, () => new(Faces));
    public Spot Centre => new(this, Matrix4x4.Identity);

    /// <summary>A place on the floor by bearing and distance, with its front to the player.</summary>
    public Spot Toward(float yaw, float distance) => Centre.Turn(yaw).Move(0, 0, distance);

    /// <summary>Numbered places at the given bearings, each a little nearer or farther than the distance.</summary>
    public IEnumerable<(int Index, Spot Spot)> Ring(float distance, params float[] yaws) =>
        yaws.Select(yaw => Toward(yaw, distance + Dice.Around(0.15f))).Index();

    public Spot At(float x, float y, float z) => Centre.Move(x, y, z);
}

internal readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Reach);

internal readonly record struct Halo(Vector3 Position, Vector3 Colour, float Radius);

/// <summary>An upright card that always turns to the camera.</summary>
internal readonly record struct Cutout(Vector3 Foot, Surface Surface, float Scale = 1)
{
    public Face Facing(Vector3 eye)
    {
        var size = Surface.Painting!.Size * Scale;
        var across = Vector3.Normalize(new(Foot.Z - eye.Z, 0, eye.X - Foot.X + 1e-4f)) * size.X;
        return new(Foot - across / 2, across, Vector3.UnitY * Math.Abs(size.Y), Surface);
    }
}
