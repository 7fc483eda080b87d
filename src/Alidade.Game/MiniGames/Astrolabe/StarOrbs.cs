using Tarvic.Utility;

namespace Tarvic.Experiences.Astrolabe;

/// <summary>Makes a part's set of orbs from a constellation's stars.</summary>
public static class StarOrbs
{
    /// <summary>How far before the plate the stars float. The marks that they must meet share this plane, so no tilt parts them.</summary>
    public const float Height = 70;

    private const float LeadSize = 124;
    private const float LesserSize = 80;
    private const float FlareScale = 2;

    public static float SizeOf(int rank) => rank == 0 ? LeadSize : LesserSize;

    public static Picture PictureOf(string name) => Assets.Picture($"pictures/finale/{name}.svg");

    public static SceneObject Build(AstrolabeConstellationData constellation, string partID)
    {
        var set = new SceneObject($"{constellation.constellationName} {partID} orbs");
        var target = constellation.RequirementOf(partID)?.targetRotation ?? 0;
        foreach (var (rank, star) in constellation.StarsOf(partID).Index())
        {
            var orb = set.Child("Orb").Add(new AstrolabeOrb { partID = partID });
            var place = star.BeforeTurning(target);

            // A part faces the player with its +z, which puts its +x on the left.
            orb.Transform.LocalPosition = new Vector3(-place.X, place.Y, Height);
            orb.Add(new BillBoard());
            AddLayer(orb, SizeOf(rank), "orb-lit", $"orb-{partID}", order: 6);
            AddLayer(orb, SizeOf(rank) * FlareScale, "flare", null, order: 7);
        }

        return set;
    }

    private static void AddLayer(AstrolabeOrb orb, float size, string active, string? inactive, int order)
    {
        var view = orb.Add(new SpriteView { Size = new Vector2(size), Colour = Colour.White.WithAlpha(0), Order = order });
        orb.parts.Add(new AstrolabeOrbPart(view, PictureOf(active), inactive is null ? null : PictureOf(inactive)));
    }
}
