namespace Alidade.Engine;

/// <summary>The vertical reference of a text in its box. The last three put that line of its first row on the box's middle.</summary>
public enum TextRow { Top, Middle, Bottom, Baseline, Midline, Capline }

public enum TextSide { Left, Centre, Right }

public readonly record struct TextAlignment(TextRow Row, TextSide Side)
{
    public static TextAlignment TopLeft => new(TextRow.Top, TextSide.Left);
    public static TextAlignment Top => new(TextRow.Top, TextSide.Centre);
    public static TextAlignment Left => new(TextRow.Middle, TextSide.Left);
    public static TextAlignment Centre => new(TextRow.Middle, TextSide.Centre);
    public static TextAlignment Right => new(TextRow.Middle, TextSide.Right);
}

public enum FontStyle { Normal, Bold }
