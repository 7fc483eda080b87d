using Alidade.Game.MiniGames;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>Builds a puzzle's dials, and the channels between them, for an orb of radius 1.</summary>
public static class OrbLayout
{
    /// <summary>The layer of everything that the orb's camera sees and its clicker hits.</summary>
    public const int Layer = 12;

    /// <summary>A dial's hit sphere is sunk into the orb until only a cap as wide and as high as the dial stands out.</summary>
    private const float Sunk = 0.26f;

    private const float HitRadius = 0.32f;
    private const int ChannelPoints = 7;

    private static readonly Curve Spring = new(new(0, 0), new(0.65f, 1.3f), new(1, 1));

    public static SceneObject Build(OrbPuzzleData puzzle)
    {
        var layout = new SceneObject(puzzle.Name);
        var models = puzzle.dials.Select(dial => dial.pattern).Distinct()
            .ToDictionary(pattern => pattern, pattern => Model.Load("models/dial-" + pattern.ToString().ToLowerInvariant()));
        foreach (var dial in puzzle.dials) Seat(layout, dial, models[dial.pattern]);

        var links = Links(puzzle);
        Channels(layout, links, 0.04f, 1.004f, Material.Lit(Colour.Hex(0xFFE09A), metallic: 0.6f, roughness: 0.35f));
        Channels(layout, links, 0.027f, 1.008f, Material.Lit(Colour.Hex(0x14233F)));
        foreach (var part in layout.FindAll<Component>()) part.Object.Layer = Layer;
        return layout;
    }

    private static void Seat(SceneObject layout, DialPlacement placement, Model? model)
    {
        var seat = layout.Child("Seat").Transform;
        (seat.LocalPosition, seat.LocalRotation) = (placement.Outward * (1 - Sunk), Angles.Facing(placement.Outward));

        var dial = seat.Child(placement.name).Add(new OrbDial
        {
            orbPattern = placement.pattern,
            rotationCount = placement.step,
            rotationList = [.. Enumerable.Range(0, DialPlacement.Steps).Select(step => step * OrbDial.QuarterTurn)],
            rotationSpeed = 0.22f,
            time = 0.35f,
            axisStrength = new Vector3(1, 1, 14),
            vibro = 12,
            randomess = 20,
            fadeOut = true,
            moveDirection = new Vector3(0, 0, placement.pattern == OrbDial.OrbPattern.end ? 0.12f : 0.035f),
            animationCurve = Spring,
        });
        dial.Transform.LocalAngles = new Vector3(0, 0, placement.step * OrbDial.QuarterTurn);
        dial.Add(new HitSphere { Radius = HitRadius });
        if (model is null) return;
        dial.Instantiate(model.Build).Transform.LocalPosition = new Vector3(0, 0, Sunk);

        // A model's first part is the groove that lights up. The end dial's last is its keyhole, upright wherever the groove faces.
        var parts = dial.FindAll<Renderer>();
        parts[0].Material.SetFloat(Material.EmissionStrength, 0);
        if (placement.pattern == OrbDial.OrbPattern.end) parts[^1].Transform.LocalAngles = -dial.Transform.LocalAngles;
    }

    /// <summary>Each pair of dials that light can pass between, once.</summary>
    private static List<(Vector3 From, Vector3 To)> Links(OrbPuzzleData puzzle) =>
    [
        .. from dial in puzzle.dials.Index()
           from other in puzzle.dials.Skip(dial.Index + 1)
           where Feeds(puzzle, dial.Item, other) || Feeds(puzzle, other, dial.Item)
           select (dial.Item.Outward, other.Outward),
    ];

    private static bool Feeds(OrbPuzzleData puzzle, DialPlacement sender, DialPlacement receiver) =>
        puzzle.PresetNamed(sender.name)?.connections.Exists(connection => connection.receiver == receiver.name) ?? false;

    /// <summary>Flat strips along great circles, as one mesh.</summary>
    private static void Channels(SceneObject layout, List<(Vector3 From, Vector3 To)> links, float reach, float radius, Material material)
    {
        var strips = links.Select(link => Mesh.Sheet(ChannelPoints - 1, 1, (along, across) =>
        {
            var outward = SphereLineRenderer.Slerp(link.From, link.To, along);
            var aside = Vector3.Normalize(Vector3.Cross(link.From, link.To)) * reach * (1 - (2 * across));
            return new Vertex((outward * radius) + aside, outward);
        }));
        layout.Child("Channels").Add(new MeshView { Mesh = Mesh.Join(strips), Material = material });
    }
}
