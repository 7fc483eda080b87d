namespace Alidade.Game.Screens;

/// <summary>Keeps a pin or a name at one size on the screen, however far the map beneath it is zoomed.</summary>
public sealed class SteadySize : Component
{
    public required Transform Zoomed;

    protected override bool IsAtRest => Transform.LocalScale == Vector3.One / Zoomed.LocalScale;

    protected override void OnLateFrame() => Transform.LocalScale = Vector3.One / Zoomed.LocalScale;
}

/// <summary>Makes the emblem on its object glow while the pin or medallion around it is lit.</summary>
public sealed class EmblemLight : Component
{
    public required Image Frame;
    public required Sprite LitFrame;
    public Colour Lit, Unlit;

    protected override bool IsAtRest => this.Require<Image>().Colour == (Frame.Sprite == LitFrame ? Lit : Unlit);

    protected override void OnLateFrame() => this.Require<Image>().Colour = Frame.Sprite == LitFrame ? Lit : Unlit;
}
