using SkiaSharp;

namespace Alidade.Engine;

public enum Fit
{
    /// <summary>All of the picture, as large as the box allows.</summary>
    Contain,

    /// <summary>All of the box, cropping the picture.</summary>
    Cover,

    Stretch,
}

/// <summary>The radii of a rectangle's corners. A radius beyond half the shorter side makes that end round.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static Corners Round => 10000;

    public static implicit operator Corners(float all) => new(all, all, all, all);
}

/// <summary>Shows a sprite, tinted by its colour. Without a sprite or a material it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn instead of the sprite: through its shader, or else as its main texture.</summary>
    public Material? Material { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Rounds a picture's corners.</summary>
    public Corners Corners { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Lets a picture come a few frames late rather than hold a frame up, as thumbnails in a long list should.</summary>
    public bool LoadsLazily { get; set; }

    internal override float Overhang => Shown?.Overhang ?? 0;

    // A video or a shader changes by itself, and so does a halo that follows a changing source.
    internal override Look? Look => Material is null && Sprite is null or Picture or Panel && this.Get<Outline>() is not { IsRunning: true }
        ? new Look(Sprite, Corners, FillAmount, ((int)Fit << 1) | (LoadsLazily ? 1 : 0))
        : null;

    private Sprite? Shown => Material is null ? Sprite : Material.Shader is null ? Material.MainTexture : null;

    internal override void Prepare(in Placement placement) => Shown?.Prepare(Styled(placement));

    internal override bool IsOpaque(in Placement placement) =>
        FillAmount == 1 && Corners == default && (Shown?.IsOpaque(Styled(placement)) ?? false);

    internal override void Draw(Painter painter, in Placement placement)
    {
        var rect = placement.Rect;
        if (FillAmount < 1) painter.Canvas.ClipRect(SKRect.Create(rect.Left, rect.Top, rect.Width * FillAmount, rect.Height));
        if (this.Get<Outline>() is { IsRunning: true } outline) outline.DrawHalo(painter, Sprite as Picture, Styled(placement));
        if (Material?.Shader is { } shader) shader.Draw(painter, Material, placement);
        else Shown?.Draw(painter, Styled(placement));
    }

    private Placement Styled(in Placement placement) => placement with { Fit = Fit, Corners = Corners, IsLazy = LoadsLazily };
}
