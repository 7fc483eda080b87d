namespace Alidade.Art.Scenery;

/// <summary>Which ground is still free to build on, kept as a picture: white is free.</summary>
internal sealed class Plots : IDisposable
{
    private readonly SKBitmap mask = new(Survey.Width, Survey.Height);

    public Plots()
    {
        Canvas = new(mask);
        Canvas.Clear(SKColors.Black);
    }

    public SKCanvas Canvas { get; }

    public bool IsFree(Vector2 at) =>
        at is { X: >= 0 and < Survey.Width, Y: >= 0 and < Survey.Height } && mask.GetPixel((int)at.X, (int)at.Y).Red > 127;

    /// <summary>Takes a rectangle, given by its middle and two half sides, if all of it is free.</summary>
    public bool Claim(Vector2 at, Vector2 along, Vector2 across)
    {
        float[] steps = [-1, -0.5f, 0, 0.5f, 1];
        if (!steps.All(u => steps.All(v => IsFree(at + along * u + across * v))))
            return false;

        Canvas.Face(SKColors.Black, at - along - across, at + along - across, at + along + across, at - along + across);
        return true;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        mask.Dispose();
    }
}
