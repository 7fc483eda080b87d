namespace Alidade.Engine;

/// <summary>Something drawn in its object's box.</summary>
public abstract class Graphic : Component
{
    private int inSightIn = -1;

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a touch on it stops there, instead of reaching what lies behind.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Whether it was switched on and within the screen, uncut by masks, when the screen was last listed, at any alpha.</summary>
    internal bool IsInSight => inSightIn == Display.Listings;

    /// <summary>Whether it draws nothing at present, and so need not be drawn, kept or copied.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>How far the drawing may reach beyond the box.</summary>
    internal virtual float Overhang => 0;

    /// <summary>Starts the slow work of a drawing to come, so that all of a frame's pictures load side by side.</summary>
    internal virtual void Prepare(in Placement placement) { }

    /// <summary>Whether it hides all that is behind its box, which then need not be drawn.</summary>
    internal virtual bool IsOpaque(in Placement placement) => false;

    /// <summary>None while it may look different from one frame to the next with nothing else changed.</summary>
    internal virtual Look? Look => null;

    internal abstract void Draw(Painter painter, in Placement placement);

    /// <summary>Notes that it is in sight in this listing of the screen.</summary>
    internal void IsInSightIn(int listing) => inSightIn = listing;
}

/// <summary>An invisible rectangle that takes touches.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => (BlocksTouches, Colour) = (true, Colour.Clear);

    internal override Look? Look => new Look();

    internal override void Draw(Painter painter, in Placement placement) { }
}
