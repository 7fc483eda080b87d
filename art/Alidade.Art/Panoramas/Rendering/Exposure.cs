/*
 * Turns a stage and a lens into a bitmap. Of cuts the picture into tiles and runs ExposeTile on
 * them in parallel. Each tile traces one ray per pixel, adds four more where neighbours differ,
 * then lays the glares over the result. Tiles share the tracer and the pixel array, but write to
 * separate pixels, so no lock is taken.
 */
namespace Alidade.Art.Panoramas;

/// <summary>Exposes a picture tile by tile, spending extra rays only on edges.</summary>
internal static class Exposure
{
    private const int Tile = 48;
    private const float EdgeContrast = 0.07f;
    private static readonly Vector2[] ExtraSamples = [new(0.125f, 0.375f), new(0.625f, 0.125f), new(0.875f, 0.625f), new(0.375f, 0.875f)];

    public static SKBitmap Of(Stage stage, Lens lens, float time = 0)
    {
        var tracer = new Tracer(stage, lens, time);
        var pixels = new SKColor[lens.Width * lens.Height];
        // Rounds up, so that a partial tile covers the remainder: a width of 100 gives 3 columns,
        // the last 4 pixels wide.
        int columns = (lens.Width + Tile - 1) / Tile, rows = (lens.Height + Tile - 1) / Tile;
        Parallel.For(0, columns * rows, tile => ExposeTile(tracer, lens, tile % columns * Tile, tile / columns * Tile, pixels));
        return new(lens.Width, lens.Height, SKColorType.Rgba8888, SKAlphaType.Opaque) { Pixels = pixels };
    }

    private static void ExposeTile(Tracer tracer, Lens lens, int left, int top, SKColor[] pixels)
    {
        const int Stride = Tile + 2;
        var rough = new Vector3[Stride * Stride];
        // The grid has a border of one pixel, so edges are found across tile bounds as well. Rays
        // are therefore also asked for just outside the picture.
        for (var i = 0; i < rough.Length; i++)
            rough[i] = tracer.See(lens.Ray(left + i % Stride - 0.5f, top + i / Stride - 0.5f));

        // A tile's corners lie about 34 pixels from its centre, within the 48 searched.
        var glares = tracer.GlaresNear(lens.Ray(left + Tile / 2, top + Tile / 2), Tile * lens.PixelAngle);
        for (var y = top; y < Math.Min(top + Tile, lens.Height); y++)
        {
            for (var x = left; x < Math.Min(left + Tile, lens.Width); x++)
            {
                var i = (y - top + 1) * Stride + x - left + 1;
                var colour = rough[i];
                // Compares the rough colours, never the refined ones, so the outcome does not
                // depend on the order of pixels.
                float Step(int by) => Vector3.DistanceSquared(rough[i], rough[i + by]);
                if (Math.Max(Math.Max(Step(-1), Step(1)), Math.Max(Step(-Stride), Step(Stride))) > EdgeContrast * EdgeContrast)
                {
                    foreach (var offset in ExtraSamples)
                        colour += tracer.See(lens.Ray(x + offset.X, y + offset.Y));
                    colour /= ExtraSamples.Length + 1;
                }

                var ray = lens.Ray(x + 0.5f, y + 0.5f);
                // Each glare fills part of what is left up to white, so overlapping ones level
                // off.
                foreach (var glare in glares)
                    colour += (Vector3.One - colour) * glare.Along(ray);
                // The cast to byte cuts off the fraction; 255.49 lets full brightness reach 255
                // without passing it.
                colour = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255.49f;
                pixels[y * lens.Width + x] = new((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
            }
        }
    }
}

/// <summary>A halo as the camera sees it: a direction and an angular radius.</summary>
internal readonly record struct Glare(Vector3 Direction, float Radius, Vector3 Colour)
{
    /// <summary>
    /// Both directions are unit vectors, whose distance is close to the angle between them when
    /// small. The cube makes a soft edge: halfway out, an eighth remains.
    /// </summary>
    public Vector3 Along(Vector3 ray)
    {
        var nearness = Math.Max(0, 1 - Vector3.Distance(ray, Direction) / Radius);
        return Colour * (nearness * nearness * nearness);
    }
}
