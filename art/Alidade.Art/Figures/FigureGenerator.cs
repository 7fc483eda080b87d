/*
 * Turns each wanted SVG figure into three pictures of the same size, so that one can stand in for
 * another without shifting. The focused and blurred versions are made with image filters, which
 * Draw applies by painting the figure once per filter, one result over the other.
 */
namespace Alidade.Art.Figures;

/// <summary>The townspeople drawn in art/figures, each as it looks at rest, in focus and out of focus.</summary>
internal sealed class FigureGenerator : IGenerator
{
    private const int Width = 700;
    private const int Height = 1500;

    public string Name => "figures";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var source in Directory.GetFiles(Repository.Art("figures"), "*.svg").Order())
        {
            var name = Path.GetFileNameWithoutExtension(source);
            if (!wanted(name))
                continue;

            var figure = Drawings.FromFile(source);
            Output.Picture($"pictures/figures/{name}-normal.webp", Width, Height, canvas => canvas.DrawPicture(figure));
            Output.Picture($"pictures/figures/{name}-focused.webp", Width, Height, canvas => DrawFocused(canvas, figure));
            Output.Picture($"pictures/figures/{name}-blurred.webp", Width, Height, canvas => DrawBlurred(canvas, figure));
        }
    }

    private static void DrawFocused(SKCanvas canvas, SKPicture figure)
    {
        using var halo = SKImageFilter.CreateDropShadowOnly(0, 0, 14, 14, Palette.Glow.Fade(0.8f));
        // Slightly stronger red and green plus a small lift warm the figure.
        using var brighter = Gain(1.05f, 1.02f, 1, lift: new(14, 10, 4));
        using var lit = SKImageFilter.CreateColorFilter(brighter);

        // The rim is what remains of a lamp-coloured silhouette once a softened one is cut out of it.
        using var silhouette = SKImageFilter.CreateDropShadowOnly(0, 0, 0, 0, Palette.Glow);
        // The softened copy sits 3 lower than the silhouette it is cut from, so the rim comes out
        // strongest along upper edges.
        using var softened = SKImageFilter.CreateDropShadowOnly(0, 3, 5, 5, SKColors.Black);
        using var rim = SKImageFilter.CreateBlendMode(SKBlendMode.DstOut, silhouette, softened);
        Draw(canvas, figure, halo, lit, rim);
    }

    private static void DrawBlurred(SKCanvas canvas, SKPicture figure)
    {
        using var cooler = Gain(0.44f, 0.5f, 0.54f, lift: new(14, 22, 38));
        using var blur = SKImageFilter.CreateBlur(18, 18);
        // The blur is the input of the colour filter, so the figure is softened first and then
        // dimmed.
        using var dimmed = SKImageFilter.CreateColorFilter(cooler, blur);
        Draw(canvas, figure, dimmed);
    }

    private static void Draw(SKCanvas canvas, SKPicture figure, params SKImageFilter[] passes)
    {
        // The order of the passes matters: the halo goes down first, the figure over it, and the
        // rim on top.
        foreach (var pass in passes)
        {
            using var paint = new SKPaint { ImageFilter = pass };
            canvas.DrawPicture(figure, paint);
        }
    }

    /// <summary>
    /// The last column is added on a scale of 0 to 1, hence the division by 255. In DrawBlurred a
    /// red of 200 becomes 200 * 0.44 + 14 = 102. Alpha passes through unchanged, so the outline
    /// stays as it was.
    /// </summary>
    private static SKColorFilter Gain(float red, float green, float blue, SKColor lift) => SKColorFilter.CreateColorMatrix(
    [
        red, 0, 0, 0, lift.Red / 255f,
        0, green, 0, 0, lift.Green / 255f,
        0, 0, blue, 0, lift.Blue / 255f,
        0, 0, 0, 1, 0,
    ]);
}
