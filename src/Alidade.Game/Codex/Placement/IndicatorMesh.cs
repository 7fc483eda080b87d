using Tarvic.AR.Placement;

namespace Alidade.Game.Codex;

/// <summary>
/// The eight corner brackets of a box that stands on its origin. Unshaped it has no size; each of its five blend shapes adds
/// a metre to one measure, so that a weight is a length in centimetres.
/// </summary>
public static class IndicatorMesh
{
    private const int Corners = 8, Arms = Corners * 3;

    /// <summary>The triangles of an arm, whose corners are numbered by their x, y and z bits.</summary>
    private static readonly int[] ArmFaces =
        [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    public static Mesh Mesh { get; } = new(
        new Vertex[Arms * Corners], [.. Enumerable.Range(0, Arms).SelectMany(arm => ArmFaces.Select(corner => (arm * Corners) + corner))])
    {
        BlendShapes =
            [Points(thickness: 1), Points(gap: 1), Points(size: Vector3.UnitX), Points(size: Vector3.UnitZ), Points(size: Vector3.UnitY)],
    };

    public static void Shape(MeshView view, PlacementIndicatorData shape)
    {
        float[] weights = [shape.lineThickness, shape.lineSpace, shape.scaleWidth, shape.scaleDepth, shape.scaleHeight];
        foreach (var (index, weight) in weights.Index()) view.SetBlendWeight(index, weight);
    }

    private static Vector3[] Points(float thickness = 0, float gap = 0, Vector3 size = default)
    {
        var points = new Vector3[Arms * Corners];
        for (var i = 0; i < points.Length; i++)
        {
            var (arm, side) = (i / Corners, Signs(i % Corners));
            var (outward, along) = (Signs(arm / 3), arm % 3);
            var point = outward * (size + (side * thickness)) / 2;
            if (side[along] < 0) point[along] = outward[along] * gap / 2;
            points[i] = point + new Vector3(0, size.Y / 2, 0);
        }

        return points;
    }

    private static Vector3 Signs(int bits) => (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) * 2) - Vector3.One;
}
