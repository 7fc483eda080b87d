namespace Alidade.Art.Panoramas;

/// <summary>A place and bearing on the stage, from which things are built. Their fronts face its negative z.</summary>
internal readonly record struct Spot(Stage Stage, Matrix4x4 Frame)
{
    public Vector3 Position => Frame.Translation;
    public Dice Dice => Stage.Dice;
    public float Size => Vector3.TransformNormal(Vector3.UnitY, Frame).Length();

    /// <summary>The pixels to the metre that a painting needs here to look sharp from the player's place.</summary>
    public float Density => Math.Clamp(1150 / Position.Length(), 5, 330) * Size;

    public Spot Move(float x, float y, float z) => After(Matrix4x4.CreateTranslation(x, y, z));

    public Spot Up(float y) => Move(0, y, 0);

    public Spot Turn(float degrees) => After(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Leans the top away from the viewer; at 90 an upright card lies on its back.</summary>
    public Spot Tilt(float degrees) => After(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    public Spot Roll(float degrees) => After(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Spot Scale(float by) => After(Matrix4x4.CreateScale(by));

    public Vector3 Point(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Frame);

    public void Panel(Vector3 corner, Vector3 across, Vector3 up, Surface surface, bool triangle = false) => Stage.Faces.Add(
        new(Vector3.Transform(corner, Frame), Vector3.TransformNormal(across, Frame), Vector3.TransformNormal(up, Frame),
            surface, triangle));

    public void Floor(float width, float depth, Surface surface) =>
        Panel(new(-width / 2, 0, -depth / 2), new(width, 0, 0), new(0, 0, depth), surface);

    public void Wall(float width, float height, Surface surface) =>
        Panel(new(-width / 2, 0, 0), new(width, 0, 0), new(0, height, 0), surface);

    public void Card(Surface surface) => Wall(surface.Painting!.Size.X, surface.Painting.Size.Y, surface);

    public void Card(float width, float height, Action<Pen> draw) => Card(new Painting(width, height, Density, draw));

    /// <summary>Lays a painting on the floor, centred here.</summary>
    public void Inlay(Surface surface) =>
        Up(0.008f).Floor(surface.Painting!.Size.X, surface.Painting.Size.Y, surface with { CastsShadow = false });

    /// <returns>The middle of its top, to stand things on.</returns>
    public Spot Box(float width, float height, float depth, Surface surface)
    {
        for (var side = 0; side < 4; side++)
            Turn(side * 90).Move(0, 0, -(side % 2 == 0 ? depth : width) / 2).Wall(side % 2 == 0 ? width : depth, height, surface);
        if (Position.Y > 0.5f)
            Floor(width, depth, surface);
        Up(height).Floor(width, depth, surface);
        return Up(height);
    }

    public void Cutout(Surface surface, bool mirrored = false)
    {
        var cutout = new Cutout(Position, surface with { Flat = true }, mirrored ? -Size : Size);
        Stage.Cutouts.Add(_ => cutout);
    }

    public void Light(SKColor colour, float power, float reach) => Stage.Lamps.Add(new(Position, colour.Light(power), reach));

    public void Halo(SKColor colour, float power, float radius)
    {
        var halo = new Halo(Position, colour.Light(power), radius * Size);
        Stage.Halos.Add(_ => halo);
    }

    public void Hides(int item) => Stage.Finds.Add(item, Position);

    /// <summary>An item that these people keep, whose game shows them.</summary>
    public void Hides(int item, params Citizen[] people)
    {
        Hides(item);
        Stage.People.Add(item, [.. people.Select(person => person.Figure ?? "")]);
    }

    private Spot After(Matrix4x4 step) => this with { Frame = step * Frame };
}
