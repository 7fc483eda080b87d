using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A circle that fills its box, drawn as a border or as a disc, clockwise from the top as far as it is filled.</summary>
public sealed class Ring : Graphic
{
    /// <summary>Measured inward; zero draws a disc.</summary>
    public float BorderWidth { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    internal override Look? Look => new Look(Shape: BorderWidth, Amount: FillAmount);

    internal override void Draw(Painter painter, in Placement placement)
    {
        var paint = painter.Pen(placement.Tint, BorderWidth);
        var oval = SKRect.Inflate(placement.Rect, -BorderWidth / 2, -BorderWidth / 2);
        if (FillAmount == 1) painter.Canvas.DrawOval(oval, paint);
        else if (FillAmount > 0) painter.Canvas.DrawArc(oval, -90, 360 * FillAmount, useCenter: BorderWidth == 0, paint);
    }
}
