using Alidade.Art.Models;
using Svg.Skia;

namespace Alidade.Art.Astrolabe;

/// <summary>
/// The astrolabe of the emblem as solid brass, in the emblem's units with the pin at the origin. Its sheets are cut to the emblem's
/// outlines, and what is engraved on them is a picture.
/// </summary>
internal sealed class AstrolabeModelGenerator : IGenerator
{
    private const int Width = 1000, Height = 1200;

    /// <summary>The emblem draws the alidade at this bearing, and the model points straight up.</summary>
    private const float AlidadeBearing = 57;

    private static readonly Vector2 Pin = new(500, 700);
    private static readonly Finish PaleBrass = Finish.Gold with { Colour = 0xFFE6D284 };

    /// <summary>The game lights its models with a warm lamp, under which the emblem's own colours would turn orange and green.</summary>
    private static readonly SKColorFilter Cooled =
        SKColorFilter.CreateColorMatrix([0.87f, 0, 0, 0, 0, 0, 0.99f, 0, 0, 0, -0.16f, 0, 1.36f, 0, 0, 0, 0, 0, 1, 0]);

    public string Name => "astrolabe-model";

    public void Generate(Predicate<string> wanted)
    {
        Layer[] rete = [.. Rete.Frame.Layers, .. Rete.Pointers.Layers, .. Rete.Ecliptic.Layers];
        var (alidade, pin) = (Sights.Alidade.Layers, Sights.Pin.Layers);

        Layer[] frame = [.. Housing.Limb.Layers, .. Housing.Throne.Layers];
        var limb = Cut(frame, -8, 22);
        var plate = Outline.Fill(Outline.Circle(388, 24));
        Save("housing", PaleBrass, [.. frame, .. Housing.Plate.Layers], limb.Face + plate, limb.Edges);

        var web = Cut(rete, 14, 19);
        Save("rete", PaleBrass, rete, web.Face, web.Edges + web.Back);
        SaveShadow("rete", rete, 800, 800);

        var (rule, vanes) = (Cut(alidade[..1], 32, 39), Cut(alidade[1..], 39, 64));
        Save("alidade", Finish.Copper, alidade, rule.Face + vanes.Face, rule.Edges + rule.Back + vanes.Edges, AlidadeBearing);
        SaveShadow("alidade", alidade, 200, 1000, AlidadeBearing);

        var stack = pin.Select((layer, i) => Cut([layer], 39 + i * 7, 46 + i * 7)).ToList();
        Save("pin", PaleBrass, pin, Mesh.Join(stack.Select(sheet => sheet.Face)), Mesh.Join(stack.Select(sheet => sheet.Edges)));
    }

    private static Fretwork Cut(Layer[] layers, float bottom, float top)
    {
        using var drawing = Draw([.. layers.Select(layer => layer with { Lift = 0 })]);
        var rings = Silhouette.Of(drawing.Picture!).ConvertAll(ring => Array.ConvertAll(ring, point => point - Pin with { Y = -Pin.Y }));
        return new Fretwork(rings, bottom, top);
    }

    private static void Save(string name, Finish metal, Layer[] engraved, Mesh faces, Mesh edges, float turn = 0)
    {
        using var drawing = Draw(engraved);
        Output.Picture($"models/astrolabe-{name}.webp", Width, Height, canvas =>
        {
            canvas.Clear(metal.Colour);
            canvas.RotateDegrees(-turn, Pin.X, Pin.Y);
            using var paint = new SKPaint { ColorFilter = Cooled };
            canvas.DrawPicture(drawing.Picture, paint);
        }, quality: 94);

        var engraving = new Finish($"astrolabe-{name}", SKColors.White, 0.6f, 0.55f)
        {
            Mapping = point => new((Pin.X + point.X) / Width, (Pin.Y - point.Y) / Height),
        };
        var model = new Model { { engraving, faces }, { metal, edges } };
        Output.Save($"models/astrolabe-{name}.glb", model.With(mesh => mesh.TurnZ(turn)).ToGlb(name));
    }

    /// <summary>The soft shadow that a part lays on what is under it, at half size.</summary>
    private static void SaveShadow(string name, Layer[] layers, int width, int height, float turn = 0) =>
        Output.Picture($"models/astrolabe-{name}-shadow.webp", width / 2, height / 2, canvas =>
        {
            using var drawing = Draw(layers);
            using var shade = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 4, 4, 0xC8040812) };
            canvas.SaveLayer(shade);
            canvas.Translate(width / 4f, height / 4f);
            canvas.RotateDegrees(-turn);
            canvas.Scale(0.5f);
            canvas.DrawPicture(drawing.Picture, -Pin.X, -Pin.Y);
            canvas.Restore();
        });

    private static SKSvg Draw(Layer[] layers) => SKSvg.CreateFromSvg(AstrolabeSvg.InMetal(new Piece("sheet", layers)));
}
