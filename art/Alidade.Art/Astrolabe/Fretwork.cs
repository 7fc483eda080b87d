/*
 * Builds the meshes of a bevelled sheet from flat rings that keep the metal on their left.
 * WithoutHoles joins holes to bodies so that Outline.Fill can fill them, and inset maps each
 * corner to its place on the smaller top face. Corners are looked up by exact value, so one may
 * occur only once among the rings: ToDictionary throws on a second.
 */
using Alidade.Art.Models;

namespace Alidade.Art.Astrolabe;

/// <summary>A pierced sheet of metal with bevelled edges, cut to the rings of a <see cref="Silhouette"/>.</summary>
internal sealed class Fretwork(List<Vector2[]> rings, float bottom, float top)
{
    private const float Bevel = 2.8f;

    private readonly Mesh flat = Mesh.Join(WithoutHoles(rings).Select(Outline.Fill));

    private readonly Dictionary<Vector2, Vector2> inset = rings
        .SelectMany(ring => ring.Select((corner, i) =>
            (corner, Inset(ring[(i + ring.Length - 1) % ring.Length], corner, ring[(i + 1) % ring.Length]))))
        .ToDictionary();

    public Mesh Face => flat.Warp(point => new(inset[point.AsVector2()], top));

    public Mesh Back => flat.Move(0, 0, bottom).InsideOut();

    /// <summary>
    /// The remainder leads the end of the strip back to the first corner, which closes the wall.
    /// </summary>
    public Mesh Edges => Mesh.Join(rings.Select(ring => Shapes.Sheet(ring.Length, 1, (i, upper) =>
        upper == 1 ? new(inset[ring[i % ring.Length]], top) : new(ring[i % ring.Length], bottom)))).Smooth(60);

    private static Vector2 Inset(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (arriving, leaving) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
        var along = Vector2.Normalize(arriving + leaving);
        // A quarter turn to the left points into the metal. Dividing by the cosine of half the
        // bend keeps both edges 2.8 away: a right angle moves its corner 2.8 / 0.707, about 3.96.
        // The floor of 0.5 limits the move to 5.6 at sharp spikes.
        return corner + new Vector2(-along.Y, along.X) * Bevel / Math.Max(0.5f, Vector2.Dot(along, leaving));
    }

    /// <summary>Opens each hole to its body by a slit of no width, the nearest first, which leaves outlines that can be filled.</summary>
    private static List<Vector2[]> WithoutHoles(List<Vector2[]> rings)
    {
        var bodies = rings.FindAll(ring => Outline.Area(ring) > 0);
        var holes = rings.Except(bodies).ToList();
        var slitEnds = new HashSet<Vector2>();
        while (holes.Count > 0)
        {
            // Corners that already end a slit are passed over, since they occur twice in their
            // outline. First throws if every candidate slit crosses a ring.
            var (body, at, hole, start) = (
                from b in Enumerable.Range(0, bodies.Count)
                from i in Enumerable.Range(0, bodies[b].Length)
                where !slitEnds.Contains(bodies[b][i])
                from ring in holes
                let j = ring.Index().MinBy(corner => Vector2.DistanceSquared(corner.Item, bodies[b][i])).Index
                select (b, i, ring, j))
                .OrderBy(slit => Vector2.Distance(bodies[slit.b][slit.i], slit.ring[slit.j]))
                .First(slit => !bodies.Concat(holes).Any(ring => Crosses(ring, bodies[slit.b][slit.i], slit.ring[slit.j])));
            slitEnds.UnionWith([bodies[body][at], hole[start]]);
            // Goes round the hole and back: body A B C D, opened at B to hole x y z at y, becomes
            // A B y z x y B C D.
            bodies[body] = [.. bodies[body][..(at + 1)], .. hole[start..], .. hole[..(start + 1)], .. bodies[body][at..]];
            holes.Remove(hole);
        }

        return bodies;
    }

    /// <summary>
    /// The strict comparisons let a slit touch rings at its own ends without counting as a
    /// crossing.
    /// </summary>
    private static bool Crosses(Vector2[] ring, Vector2 from, Vector2 to) => ring.Zip([.. ring[1..], ring[0]]).Any(edge =>
        Outline.Turn(from, to, edge.First) * Outline.Turn(from, to, edge.Second) < 0 &&
        Outline.Turn(edge.First, edge.Second, from) * Outline.Turn(edge.First, edge.Second, to) < 0);
}
