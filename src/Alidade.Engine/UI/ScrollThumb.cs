namespace Alidade.Engine;

/// <summary>Moves its object's image down the edge of a view to show how much of the content is seen, and hides it when all is.</summary>
public sealed class ScrollThumb : Component
{
    public required Box View { get; init; }
    public required Box Content { get; init; }

    private (float Seen, float Whole, float Offset) followed = (float.NaN, 0, 0);

    /// <summary>It only follows the view and its content, so it rests once it has followed them where they are.</summary>
    protected internal override bool IsAtRest => followed == (View.Size.Y, Content.Size.Y, Content.Position.Y);

    protected override void OnLateFrame()
    {
        var (seen, whole) = (View.Size.Y, Content.Size.Y);
        followed = (seen, whole, Content.Position.Y);
        var isNeeded = whole > seen + 1;
        this.Require<Image>().Enabled = isNeeded;
        if (!isNeeded) return;

        var length = MathF.Round(Math.Max(60, seen * seen / whole));
        Box.SizeDelta = Box.SizeDelta with { Y = length };
        Box.Position = Box.Position with { Y = (length - seen) * Math.Clamp(Content.Position.Y / (whole - seen), 0, 1) };
    }
}
