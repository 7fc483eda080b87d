using System.Text.Json.Nodes;

namespace Alidade.Art.Scenery;

/// <summary>A constellation as in an atlas: its figure from art/constellations/, in light, under the stars of its data file.</summary>
internal sealed class StarChart
{
    /// <summary>The side of the square that it fills, around the origin.</summary>
    public const int Size = 880;

    private static readonly SKColor Starlight = new(0xFFFFF6DC);

    private readonly SKPicture figure;
    private readonly (Vector2 At, bool Leads)[] stars;
    private readonly string lines;

    public StarChart(string name)
    {
        figure = Drawings.Source($"constellations/{name}");
        var data = JsonNode.Parse(File.ReadAllText(Repository.Content($"constellations/{name}.json")))!;
        var parts = new HashSet<string>();
        stars = [.. data["stars"]!.AsArray().Select(star =>
            (new Vector2((float)star!["position"]![0]!, -(float)star["position"]![1]!), parts.Add((string)star["partID"]!)))];
        lines = string.Concat(data["lines"]!.AsArray()
            .Select(line => PathData.Line([.. line!.AsArray().Select(i => stars[(int)i!].At)])));
    }

    public void Draw(SKCanvas c)
    {
        DrawFigure(c);
        DrawStars(c, 1);
    }

    public void DrawFigure(SKCanvas c)
    {
        DrawFigure(c, 0xC03C9CE8, blur: 14);
        DrawFigure(c, 0xFFC4ECFF);
    }

    /// <summary>The source is in greys, so that shapes can hide each other. Its brightness becomes the strength of the light.</summary>
    public void DrawFigure(SKCanvas c, SKColor light, float blur = 0)
    {
        var (red, green, blue, strength) = (light.Red / 255f, light.Green / 255f, light.Blue / 255f, light.Alpha / 255f);
        using var toLight = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, red, 0, 0, 0, 0, green, 0, 0, 0, 0, blue, strength, 0, 0, 0, 0]);
        using var paint = new SKPaint { ColorFilter = toLight, ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null };
        c.SaveLayer(paint);
        c.DrawColor(SKColors.Black);
        c.DrawPicture(figure, -Size / 2f, -Size / 2f);
        c.Restore();
    }

    public void DrawStars(SKCanvas c, float weight)
    {
        c.Stroke(lines, Palette.Glow.Fade(0.14f), 9 * weight);
        c.Stroke(lines, Palette.Glow.Fade(0.85f), 2.2f * weight);
        foreach (var (at, leads) in stars)
        {
            var size = (leads ? 31 : 23) * MathF.Sqrt(weight);
            c.Halo(at.X, at.Y, size * 2.2f, Palette.Glow, 0.75f);
            c.Put(at.X, at.Y, 1, c => c.Sparkle(0, 0, size * 0.55f, Palette.Glow), degrees: 45);
            c.Sparkle(at.X, at.Y, size, Starlight);
        }
    }
}
