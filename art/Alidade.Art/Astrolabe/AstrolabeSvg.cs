/*
 * Turns pieces into the text of an SVG of 1000 by 1200 units. InMetal and InOutline each make a
 * new instance per call, because definitions and clips fill up while shapes are drawn and belong
 * to one document. Pass renders a set of shapes in one paint; Lit stacks passes into a lit sheet,
 * and InOutline stacks them inside a mask. Document wraps the result and moves the origin to the
 * pin.
 */
using System.Xml.Linq;

namespace Alidade.Art.Astrolabe;

/// <summary>Draws pieces of the astrolabe on the canvas that they all share, as lit metal or as a line drawing.</summary>
internal sealed class AstrolabeSvg
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement definitions = new(Svg + "defs");
    private readonly List<string> clips = [];

    private AstrolabeSvg()
    {
    }

    public static string InMetal(params Piece[] pieces)
    {
        var drawing = new AstrolabeSvg();
        drawing.definitions.Add(
            Sheen("brass", "#f0d08a", "#e2b962", "#f3d896", "#c99a45", "#a87830", "#c4933f", "#7d5620"),
            Sheen("gilt", "#f3d288", "#fff0c0", "#edc873", "#fbe2a0", "#d7a850", "#e8c06c", "#b0802f"),
            Sheen("copper", "#f2b880", "#e29a5e", "#f0b47c", "#cf7f48", "#b4613a", "#cf8450", "#94482a"),
            Sheen("enamel", "#2f6f80", "#24526e", "#1c3a5a", "#152846", "#0f1b33"));
        // The query is lazy, so Lit runs while Document adds the groups. Clip paths met on the way
        // still reach the output, since the text is made after that.
        return drawing.Document(pieces.Select(piece => Element("g", ("id", piece.Name)).With(piece.Layers.SelectMany(drawing.Lit))));
    }

    public static string InOutline(params Piece[] pieces)
    {
        // In a mask black erases, so each body hides the lines beneath it without needing a background.
        var drawing = new AstrolabeSvg();
        (string, object)[] canvas = [("x", -500), ("y", -700), ("width", 1000), ("height", 1200)];
        // The white pass has 5 more stroke, so 2.5 units of it stay visible around the black body
        // as its outline.
        var lines = pieces.SelectMany(piece => piece.Layers).SelectMany(layer => new[]
        {
            drawing.Pass(layer.Body, "#fff", spread: 5), drawing.Pass(layer.Body, "#000"), drawing.Pass(layer.Engraving, "#777"),
        });
        drawing.definitions.Add(Element("mask", [("id", "lines"), ("maskUnits", "userSpaceOnUse"), .. canvas]).With([.. lines]));
        return drawing.Document([Element("rect", [.. canvas, ("fill", "#fff"), ("fill-opacity", 0.45), ("mask", "url(#lines)")])]);
    }

    private IEnumerable<XElement?> Lit(Layer layer)
    {
        // A lift of 2 throws the shadow 1.2 right and 2 down.
        if (layer.Lift > 0)
            yield return Shifted(Pass(layer.Body, "#070c18", spread: 4), new Vector2(0.6f, 1) * layer.Lift, opacity: 0.42);
        yield return Pass(layer.Body, "#4a2e0e", spread: 3.5f);
        if (layer.Metal != Metal.Enamel)
            yield return Shifted(Pass(layer.Body, "#fff6d8"), new(-0.9f, -1.2f));
        yield return Pass(layer.Body, layer.Metal.Face);
        yield return Shifted(Pass(layer.Engraving, layer.Metal.Cut), default, opacity: 0.85);
    }

    /// <summary>
    /// Half the spread falls on each side of an edge: with spread 4, a filled shape gets a stroke
    /// of 4 and swells by 2, and a line of width 8 becomes 12. An empty set gives null, which
    /// Shifted and With let through.
    /// </summary>
    private XElement? Pass(Shape[] shapes, string paint, float spread = 0) => shapes.Length == 0
        ? null
        : Element("g", ("fill", paint), ("stroke", paint)).With(shapes.Select(shape => Element("path",
            ("d", shape.Path), ("fill", shape.Width > 0 ? "none" : null), ("stroke", shape.Width + spread > 0 ? null : "none"),
            ("stroke-width", shape.Width + spread), ("transform", shape.Transform), ("clip-path", Clip(shape.Within)))));

    private string? Clip(string? path)
    {
        if (path is null)
            return null;
        if (!clips.Contains(path))
        {
            // The count is read before the path joins the list, so the number in the id is the
            // path's index, starting at clip0.
            definitions.Add(Element("clipPath", ("id", $"clip{clips.Count}")).With([Element("path", ("d", path))]));
            clips.Add(path);
        }

        return $"url(#clip{clips.IndexOf(path)})";
    }

    private string Document(IEnumerable<XElement> content)
    {
        var centred = Element("g", ("transform", "translate(500 700)"), ("stroke-linecap", "round"), ("stroke-linejoin", "round"));
        return Element("svg", ("width", 1000), ("height", 1200), ("viewBox", "0 0 1000 1200")).With([definitions, centred.With(content)])
            .ToString().ReplaceLineEndings("\n") + "\n";
    }

    private static XElement? Shifted(XElement? pass, Vector2 offset, double? opacity = null)
    {
        // The offset goes on the group, outside the shapes' own transforms, so a rotated shape
        // still drops its shadow down and to the right.
        pass?.SetAttributeValue("transform", offset == default ? null : $"translate({PathData.At(offset)})");
        pass?.SetAttributeValue("opacity", opacity);
        return pass;
    }

    /// <summary>
    /// Stops are spaced in whole percents by integer division: seven colours give 0, 16, 33, 50,
    /// 66, 83 and 100.
    /// </summary>
    private static XElement Sheen(string id, params string[] colours) =>
        Element("linearGradient", ("id", id), ("gradientUnits", "userSpaceOnUse"), ("x1", -360), ("y1", -420), ("x2", 330), ("y2", 380))
            .With(colours.Select((colour, i) => Element("stop", ("offset", $"{100 * i / (colours.Length - 1)}%"), ("stop-color", colour))));

    private static XElement Element(string name, params (string Name, object? Value)[] attributes) =>
        new(Svg + name, attributes.Where(pair => pair.Value is not null).Select(pair => new XAttribute(pair.Name, pair.Value!)));
}

file static class Nesting
{
    public static XElement With(this XElement parent, IEnumerable<XElement?> children)
    {
        parent.Add(children);
        return parent;
    }
}
