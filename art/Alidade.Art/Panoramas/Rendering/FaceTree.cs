/*
 * Finds the nearest face along a ray, or for a shadow ray any face in the way. The constructor
 * grows the tree once: Grow divides faces with Split until a node has eight groups or only single
 * faces, then recurses into the larger groups. Meet walks the finished tree with a small stack,
 * testing eight boxes at once through Slab.Clip and leaving the exact test to Face.Meet. Children
 * are numbers: zero and up index nodes, negative ones are the complement of an index into leaves.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Alidade.Art.Panoramas;

/// <summary>Nested boxes, eight to a node, that find the face a ray meets without trying them all.</summary>
internal sealed class FaceTree
{
    private const int Branches = 8, Bins = 12;
    private readonly List<Node> nodes = [];
    private readonly List<Face> leaves = [];

    /// <summary>
    /// Needs at least one face, since the recursion ends on groups of exactly one.
    /// </summary>
    public FaceTree(IEnumerable<Face> faces) => Grow([.. faces]);

    /// <summary>
    /// On entry hit.Distance is the farthest distance of interest, and each hit shortens it. A
    /// shadow ray stops at its first hit, which need not be the nearest.
    /// </summary>
    public bool Meet(Vector3 from, Vector3 direction, bool shadow, ref Hit hit)
    {
        // The tiny addition keeps a zero component from dividing by zero.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        // Each step takes one entry off and puts back at most eight, so the stack grows by up to
        // seven a level: 18 levels need 127.
        Span<(int Child, float Distance)> pending = stackalloc (int, float)[128];
        var all = CollectionsMarshal.AsSpan(nodes);
        var (count, met) = (1, false);
        pending[0] = (0, 0);
        while (count > 0)
        {
            var (child, distance) = pending[--count];
            // A hit found since this entry was pushed may now lie in front of it.
            if (distance > hit.Distance)
                continue;
            if (child < 0)
            {
                met |= leaves[~child].Meet(from, direction, shadow, ref hit);
                if (met && shadow)
                    return true;
                continue;
            }

            ref var node = ref all[child];
            // Starting at zero and at the current hit rules out boxes behind the ray's origin and
            // beyond what is already found.
            var (enter, leave) = (Vector256<float>.Zero, Vector256.Create(hit.Distance));
            node.X.Clip(from.X, inverse.X, ref enter, ref leave);
            node.Y.Clip(from.Y, inverse.Y, ref enter, ref leave);
            node.Z.Clip(from.Z, inverse.Z, ref enter, ref leave);
            // Unused lanes are filled with zeros and could seem crossed, so the mask keeps only
            // real children: three give binary 111.
            var crossed = Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & ((1u << node.Children.Length) - 1);
            for (var first = count; crossed != 0; crossed &= crossed - 1)
            {
                // The nearest child goes on top, so that what it holds can rule the others out.
                var lane = BitOperations.TrailingZeroCount(crossed);
                var slot = count++;
                for (; slot > first && pending[slot - 1].Distance < enter[lane]; slot--)
                    pending[slot] = pending[slot - 1];
                pending[slot] = (node.Children[lane], enter[lane]);
            }
        }

        return met;
    }

    private int Grow(Face[] faces)
    {
        var index = nodes.Count;
        // The place is reserved before the children grow, because they append to the same list.
        // This also puts the root at index 0, where Meet begins.
        nodes.Add(default);
        List<Group> groups = [new(faces)];
        // Splits the group with the largest box first. Single faces cannot be split, so a small
        // node may end with fewer than eight groups.
        while (groups.Count < Branches && groups.Where(group => group.Faces.Length > 1).MaxBy(group => group.Box.Area) is { } widest)
        {
            groups.Remove(widest);
            groups.AddRange(Split(widest.Faces).Select(half => new Group(half)));
        }

        Slab Along(int axis) => new(Lanes(group => group.Box.Low[axis]), Lanes(group => group.Box.High[axis]));
        // Eight zeros are appended so that there are enough values for the vector, however few the
        // groups.
        Vector256<float> Lanes(Func<Group, float> value) => Vector256.Create([.. groups.Select(value), .. new float[Branches]]);
        int[] children = [.. groups.Select(group => group.Faces is [var only] ? Leaf(only) : Grow(group.Faces))];
        nodes[index] = new(Along(0), Along(1), Along(2), children);
        return index;
    }

    private int Leaf(Face face)
    {
        leaves.Add(face);
        // The complement keeps leaves apart from nodes even at index 0, which becomes -1.
        return ~(leaves.Count - 1);
    }

    /// <summary>Cuts where the two halves' areas, weighted by their faces, are least.</summary>
    private static Face[][] Split(Face[] faces)
    {
        // Low + High is twice the centre. The halving is left out here and in Bin alike, so the
        // bins come out the same.
        var centres = faces.Aggregate(Box.Empty, (box, face) => box.With(new(face.Low + face.High, face.Low + face.High)));
        // The 0.01 keeps the farthest centre in bin 11 rather than 12, and the 1e-6 avoids
        // dividing by zero when centres agree on an axis.
        var scale = new Vector3(Bins - 0.01f) / (centres.High - centres.Low + new Vector3(1e-6f));
        int Bin(Face face, int axis) => (int)((face.Low + face.High - centres.Low) * scale)[axis];
        var best = (Cost: float.MaxValue, Axis: -1, Cut: 0);
        Span<(Box Box, int Count)> bins = stackalloc (Box, int)[Bins];
        for (var axis = 0; axis < 3; axis++)
        {
            bins.Fill((Box.Empty, 0));
            foreach (var face in faces)
            {
                ref var bin = ref bins[Bin(face, axis)];
                bin = (bin.Box.With(new(face.Low, face.High)), bin.Count + 1);
            }

            for (var cut = 1; cut < Bins; cut++)
            {
                // A side without faces costs infinity, which is never less than the best, so a
                // chosen cut has faces on both sides.
                if (Cost(bins[..cut]) + Cost(bins[cut..]) is var cost && cost < best.Cost)
                    best = (cost, axis, cut);
            }
        }

        // No cut is found when the centres share one bin on every axis. Halving by count then
        // still makes both groups smaller, so Grow can finish.
        return best.Axis < 0
            ? [faces[..(faces.Length / 2)], faces[(faces.Length / 2)..]]
            : [.. faces.GroupBy(face => Bin(face, best.Axis) < best.Cut).Select(half => half.ToArray())];
    }

    private static float Cost(Span<(Box Box, int Count)> bins)
    {
        var (box, count) = (Box.Empty, 0);
        foreach (var bin in bins)
            (box, count) = (box.With(bin.Box), count + bin.Count);
        // The count is checked first because an empty box is inside out and its area means
        // nothing.
        return count == 0 ? float.PositiveInfinity : box.Area * count;
    }

    private sealed record Group(Face[] Faces)
    {
        public Box Box { get; } = Faces.Aggregate(Box.Empty, (box, face) => box.With(new(face.Low, face.High)));
    }

    private readonly record struct Box(Vector3 Low, Vector3 High)
    {
        /// <summary>
        /// Low and high are reversed extremes, so the first box joined to it replaces both.
        /// </summary>
        public static Box Empty => new(new(float.MaxValue), new(float.MinValue));
        /// <summary>
        /// Half the surface area, which is enough for comparing boxes.
        /// </summary>
        public float Area => High - Low is var size ? size.X * size.Y + size.Y * size.Z + size.Z * size.X : 0;

        public Box With(Box other) => new(Vector3.MinNative(Low, other.Low), Vector3.MaxNative(High, other.High));
    }

    private readonly record struct Node(Slab X, Slab Y, Slab Z, int[] Children);

    private readonly record struct Slab(Vector256<float> Low, Vector256<float> High)
    {
        /// <summary>
        /// A ray going backwards meets the high side first, hence the minimum and maximum. From 5
        /// with direction -1, a slab from 2 to 4 gives 3 and 1: it enters at 1 and leaves at 3.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Clip(float from, float inverse, ref Vector256<float> enter, ref Vector256<float> leave)
        {
            Vector256<float> a = (Low - Vector256.Create(from)) * inverse, b = (High - Vector256.Create(from)) * inverse;
            enter = Vector256.MaxNative(enter, Vector256.MinNative(a, b));
            leave = Vector256.MinNative(leave, Vector256.MaxNative(a, b));
        }
    }
}
