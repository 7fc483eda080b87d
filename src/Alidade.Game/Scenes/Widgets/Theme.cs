/*
 * Holds the measures, colours, gradients and panels from which the widgets and scenes are drawn.
 * Later fields are built from earlier ones, colours first, then the gradient and panels that use
 * them. Static fields are initialised from top to bottom, so one moved above a field it reads
 * would get that field's default value.
 */
namespace Alidade.Game.Scenes;

/// <summary>The look that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 60;
    /// <summary>
    /// What is left between the two side margins, 120 less than the screen's width. Cards take it
    /// as the width of their sheet.
    /// </summary>
    public const float ContentWidth = Screen.Width - (2 * Margin);

    public static readonly Colour Night = Colour.Hex(0x0F1B33);
    public static readonly Colour DeepBlue = Colour.Hex(0x1C3150);
    public static readonly Colour Teal = Colour.Hex(0x2F7A80);
    public static readonly Colour Brass = Colour.Hex(0xC99A45);
    public static readonly Colour Glow = Colour.Hex(0xFFD98A);
    public static readonly Colour Parchment = Colour.Hex(0xF3E7CF);
    public static readonly Colour Ink = Colour.Hex(0x2A2320);
    public static readonly Colour FadedInk = Colour.Hex(0x5E5348);

    /// <summary>Clay that is dark enough to be read on parchment.</summary>
    public static readonly Colour DarkClay = Colour.Hex(0x9C442C);

    public static readonly Gradient Polish =
        new(Anchor.TopLeft, new(0.6f, -0.25f), Colour.Hex(0xF5DC9A), Colour.Hex(0xD2A551), Colour.Hex(0xA87B34));

    public static readonly Panel BrassPanel =
        new() { Gradient = Polish, Corners = 16, Border = Colour.Hex(0x7C5522).WithAlpha(0.55f), BorderWidth = 2, BorderInset = 9 };

    /// <summary>
    /// Takes its border colour from BrassPanel and so must stay below it.
    /// </summary>
    public static readonly Panel BrassDisc = new()
    {
        Gradient = Polish,
        Corners = Corners.Round,
        Border = BrassPanel.Border,
        BorderWidth = 2,
        BorderInset = 9,
    };

    public static readonly Panel OutlinePanel = new() { Corners = 16, Border = Brass, BorderWidth = 3 };
    public static readonly Panel NightPanel = new() { Fill = Night, Corners = 16, Border = Brass, BorderWidth = 3 };
    public static readonly Panel NightDisc = new() { Fill = Night, Corners = Corners.Round, Border = Brass, BorderWidth = 3 };
    /// <summary>
    /// The frame that a card lays over this sheet has corners of 28 too; change both together, or
    /// the border leaves the sheet's edge.
    /// </summary>
    public static readonly Panel ParchmentPanel = new() { Fill = Parchment, Corners = 28 };
    /// <summary>
    /// The last stop has no opacity, so the glow ends without a visible rim.
    /// </summary>
    public static readonly Panel Halo =
        new() { Gradient = Gradient.Outward(Glow.WithAlpha(0.5f), Glow.WithAlpha(0.14f), Glow.WithAlpha(0)) };

    /// <summary>Lets a picture sink into the night at its lower edge.</summary>
    public static readonly Panel VeilDown = new() { Gradient = Gradient.Down(Night.WithAlpha(0), Night) };

    /// <summary>Darkens a picture's top edge behind a title.</summary>
    public static readonly Panel VeilUp = new() { Gradient = Gradient.Down(Night.WithAlpha(0.85f), Night.WithAlpha(0)) };
}
