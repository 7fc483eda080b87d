namespace Alidade.Art.Panoramas;

/// <summary>A place and bearing on the stage, from which things are built. Their fronts face its negative z.</summary>
internal readonly record struct Spot(Stage Stage, Matrix4x4 Frame)
{
    public Vector3 Position => Frame.Translation;
    public Random Dice => Stage.Dice;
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

    public void Panel(Vector3 corner, Vector3 across, Vector3 up, Finish finish, bool triangle = false) => Stage.Faces.Add(
        new(Vector3.Transform(corner, Frame), Vector3.TransformNormal(across, Frame), Vector3.TransformNormal(up, Frame),
            finish, triangle));

    public void Floor(float width, float depth, Finish finish) =>
        Panel(new(-width / 2, 0, -depth / 2), new(width, 0, 0), new(0, 0, depth), finish);

    public void Wall(float width, float height, Finish finish) =>
        Panel(new(-width / 2, 0, 0), new(width, 0, 0), new(0, height, 0), finish);

    public void Card(Finish finish) => Wall(finish.Painting!.Size.X, finish.Painting.Size.Y, finish);

    public void Card(float width, float height, Action<Pen> draw) => Card(new Painting(width, height, Density, draw));

    /// <summary>Lays a painting on the floor, centred here.</summary>
    public void Inlay(Finish finish) =>
        Up(0.008f).Floor(finish.Painting!.Size.X, finish.Painting.Size.Y, finish with { CastsShadow = false });

    /// <returns>The middle of its top, to stand things on.</returns>
    public Spot Box(float width, float height, float depth, Finish finish)
    {
        for (var side = 0; side < 4; side++)
            Turn(side * 90).Move(0, 0, -(side % 2 == 0 ? depth : width) / 2).Wall(side % 2 == 0 ? width : depth, height, finish);
        if (Position.Y > 0.5f)
            Floor(width, depth, finish);
        Up(height).Floor(width, depth, finish);
        return Up(height);
    }

    public void Cutout(Finish finish, bool mirrored = false)
    {
        var cutout = new Cutout(Position, finish with { Flat = true }, mirrored ? -Size : Size);
        Stage.Cutouts.Add(_ => cutout);
    }

    public void Light(SKColor colour, float power, float reach) => Stage.Lamps.Add(new(Position, colour.Light(power), reach));

    public void Halo(SKColor colour, float power, float radius)
    {
        var halo = new Halo(Position, colour.Light(power), radius * Size);
        Stage.Halos.Add(_ => halo);
    }

    public void Hides(int item) => Stage.Finds.Add(item, Position);

    private Spot After(Matrix4x4 step) => this with { Frame = step * Frame };
}
