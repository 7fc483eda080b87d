/*
 * Tiles picture files in a near-square grid on one PNG, in the order of the list. Write works out
 * the grid and gives Draw one cell per path; Draw chooses by extension between replaying an SVG
 * and scaling a decoded image. Each file is loaded only when its cell is drawn, and released
 * straight after.
 */
using Svg.Skia;

namespace Alidade.Art;

/// <summary>Lays pictures out side by side, drawn by the renderer that the game uses, to judge them together.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1800;

    public static void Write(string target, IReadOnlyList<string> pictures)
    {
        // Five pictures give 3 columns of 600 pixels and 2 rows, so the sheet is 1800 by 1200.
        var columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count));
        var cell = SheetWidth / columns;
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, cell * ((pictures.Count + columns - 1) / columns)));
        surface.Canvas.Clear(Palette.DeepBlue.Mix(Palette.Teal, 0.2f));
        for (var i = 0; i < pictures.Count; i++)
            Draw(surface.Canvas, pictures[i], SKRect.Inflate(SKRect.Create(i % columns * cell, i / columns * cell, cell, cell), -6, -6));

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(target, data.ToArray());
    }

    private static void Draw(SKCanvas canvas, string path, SKRect cell)
    {
        if (Path.GetExtension(path) == ".svg")
        {
            using var svg = new SKSvg();
            // The picture belongs to the SKSvg, so it has to be drawn before that is disposed.
            var picture = svg.Load(path)!;
            var box = cell.AspectFit(picture.CullRect.Size);
            var scale = box.Width / picture.CullRect.Width;
            canvas.Save();
            canvas.ClipRect(box);
            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, box.Left, box.Top));
            canvas.Restore();
            return;
        }

        using var image = SKImage.FromEncodedData(path);
        canvas.DrawImage(image, cell.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
