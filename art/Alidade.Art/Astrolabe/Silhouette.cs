using Alidade.Art.Models;

namespace Alidade.Art.Astrolabe;

/// <summary>Traces the edges of a drawing with as few corners as keep its shape.</summary>
internal static class Silhouette
{
    private const int Fineness = 4;
    private const float Tolerance = 0.85f;
    private const float SmallestArea = 40;

    /// <returns>Rings in the drawing's units with y up from its top edge: counter-clockwise round bodies, clockwise round holes.</returns>
    public static List<Vector2[]> Of(SKPicture drawing)
    {
        var (width, height) = ((int)drawing.CullRect.Width * Fineness, (int)drawing.CullRect.Height * Fineness);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing, SKMatrix.CreateScale(Fineness, Fineness));

        var steps = Steps(bitmap.Bytes, width);
        List<Vector2[]> rings = [];
        while (steps.Count > 0)
        {
            List<Vector2> ring = [];
            for (var at = steps.Keys.First(); steps.Remove(at, out var next); at = next) ring.Add(new Vector2(at.X, -at.Y) / Fineness);
            if (MathF.Abs(Outline.Area([.. ring])) > SmallestArea) rings.Add([.. Thinned([.. ring, ring[0]])]);
        }

        return rings;
    }

    /// <summary>From each pixel corner on an edge to the next, with the body on the left.</summary>
    private static Dictionary<(int X, int Y), (int X, int Y)> Steps(byte[] alpha, int width)
    {
        bool Solid(int x, int y) => alpha[y * width + x] >= 128;
        var (steps, height) = (new Dictionary<(int, int), (int, int)>(), alpha.Length / width);

        // Two pixels that touch only at a corner would give that corner two ways out.
        for (var y = 1; y < height; y++)
        {
            for (var x = 1; x < width; x++)
            {
                if (Solid(x, y) == Solid(x - 1, y - 1) && Solid(x - 1, y) == Solid(x, y - 1) && Solid(x, y) != Solid(x - 1, y))
                    alpha[y * width + x] = alpha[y * width + x - 1] = 255;
            }
        }

        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                if (!Solid(x, y)) continue;
                if (!Solid(x - 1, y)) steps.Add((x, y), (x, y + 1));
                if (!Solid(x, y + 1)) steps.Add((x, y + 1), (x + 1, y + 1));
                if (!Solid(x + 1, y)) steps.Add((x + 1, y + 1), (x + 1, y));
                if (!Solid(x, y - 1)) steps.Add((x + 1, y), (x, y));
            }
        }

        return steps;
    }

    /// <summary>The corners that a line cannot do without, less its last.</summary>
    private static IEnumerable<Vector2> Thinned(Vector2[] line)
    {
        var (from, to) = (line[0], line[^1]);
        float Aside(Vector2 point) =>
            from == to ? Vector2.Distance(from, point) : MathF.Abs(Outline.Turn(from, to, point)) / Vector2.Distance(from, to);
        var (index, farthest) = line.Index().MaxBy(entry => Aside(entry.Item));
        return Aside(farthest) < Tolerance ? [from] : Thinned(line[..(index + 1)]).Concat(Thinned(line[index..]));
    }
}
