/*
 * Places the codex items in a scene and records with Hides where each one is. Exhibit and
 * HangExhibit show the item's own drawing, which Drawing finds by number, crops to the bounds from
 * SolidPart and scales to size; PuzzleOrb models its object in brass instead. The picture and the
 * Hides call must share a spot, or the recorded place drifts from what is seen.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The things that the player is looking for.</summary>
internal static class Exhibits
{
    /// <summary>Stands a codex item's own drawing here, scaled so that its longer side has the given size.</summary>
    public static void Exhibit(this Spot at, int item, float size)
    {
        var painting = Drawing(item, size, at.Density);
        at.Cutout((Surface)painting with { Glow = 0.5f });
        at.Up(painting.Size.Y / 2).Hides(item);
    }

    /// <summary>Hangs a codex item's drawing from here on a cord.</summary>
    public static void HangExhibit(this Spot at, int item, float size, float cord)
    {
        at.Rod(Vector3.Zero, new(0, -cord - size * 0.08f, 0), 0.008f, Iron);
        // The drawing is made here only for its height, which does not depend on the density. A
        // picture twice as wide as tall at size 0.6 is 0.3 high, so its foot goes 0.3 below the
        // cord's end.
        at.Up(-cord - Drawing(item, size, 100).Size.Y).Exhibit(item, size);
    }

    public static void PuzzleOrb(this Spot at, int item)
    {
        var top = at.Lathe(0xFF2C4468, 0.3f, 0, 0.3f, 0.08f, 0.22f, 0.1f, 0.2f, 0.18f, 0.1f, 0.26f,
            0.07f, 0.5f, 0.1f, 0.75f, 0.06f, 0.88f, 0, 0.88f);
        at.Up(0.19f).Hoop(0.19f, 0.018f, Brass);
        at.Up(0.75f).Hoop(0.1f, 0.018f, Brass);
        var centre = top.Lathe(Brass, 0.06f, 0, 0.05f, 0.05f, 0.15f, 0.12f, 0, 0.12f).Up(0.17f);
        centre.Ball(0.21f, Brass with { Glow = 0.4f });
        // Each ring follows the ball's surface: at height 0.12 its radius is sqrt(0.0441 -
        // 0.0144), about 0.17. Heights beyond 0.21 would give no real root.
        foreach (var height in Spread(0.36f, 3))
            centre.Roll(20).Tilt(-14).Up(height).Hoop(MathF.Sqrt(0.21f * 0.21f - height * height), 0.007f, Surface.Luminous(0xFF5A3A1E));
        centre.Turn(25).Tilt(90).Hoop(0.27f, 0.012f, Brass);
        centre.Halo(Flame, 0.35f, 0.8f);
        centre.Hides(item);
    }

    private static Painting Drawing(int item, float size, float density)
    {
        // Item 7 looks for "07-*.json"; Single throws unless exactly one file matches.
        var path = Directory.GetFiles(Repository.Content("codex/items"), $"{item:00}-*.json").Single();
        var picture = Drawings.Shipped($"items/{Path.GetFileNameWithoutExtension(path)}");
        var box = SolidPart(picture);
        var scale = size / Math.Max(box.Width, box.Height);
        // The negative scale turns the picture's downward y upward, and the offsets bring the
        // solid part's bottom middle to the painting's origin.
        return new(box.Width * scale, box.Height * scale, density * 1.3f, pen =>
            pen.Canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, -scale, -box.MidX * scale, box.Bottom * scale)));
    }

    /// <summary>The drawing without its margins and soft shadow, which would leave it floating.</summary>
    private static SKRect SolidPart(SKPicture picture)
    {
        const int Cells = 200;
        var cell = picture.CullRect.Width / Cells;
        using var bitmap = new SKBitmap(Cells, Cells);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture, SKMatrix.CreateScale(1 / cell, 1 / cell));
        // Only cells with alpha above 200 count, so faint shadow drops out. With a cell of 5,
        // pixel 403 is column 3, row 2, and covers 5 by 5 from (15, 10). A picture with no such
        // cell makes Aggregate throw.
        return bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 200)
            .Select(pixel => SKRect.Create(pixel.Index % Cells * cell, pixel.Index / Cells * cell, cell, cell)).Aggregate(SKRect.Union);
    }
}
