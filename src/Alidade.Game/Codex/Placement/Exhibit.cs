using Tarvic.Shaders;

namespace Alidade.Game.Codex;

/// <summary>A model made ready for the floor: at the size of the thing itself, on a soft shadow, and unseen at first.</summary>
public sealed record Exhibit(FadeShaderValue Dissolve, SpriteView Shadow)
{
    private const float Seconds = 1.4f;
    private const float ShadowSpread = 1.6f;

    public static Exhibit Of(Model model, Transform parent)
    {
        // Models are made in metres. The parent's forward axis points away from the viewer, and a model's front must not.
        var size = model.Max - model.Min;
        var root = model.Build();
        root.Transform.LocalAngles = new Vector3(0, 180, 0);
        var dissolve = root.Add(new FadeShaderValue
        {
            myRenderers = [.. root.FindAll<Renderer>()],
            fadeVariable = Material.Reveal,
            fadeTimer = Seconds,
        });

        var shadow = root.Child("Shadow").Add(new SpriteView
        {
            Sprite = Assets.Picture("pictures/placement/shadow.svg"),
            Size = new Vector2(size.X, size.Z) * ShadowSpread,
            Colour = Colour.White.WithAlpha(0),
            Order = -1,
        });
        shadow.Transform.LocalAngles = new Vector3(90, 0, 0);
        parent.Object.Adopt(root);
        return new Exhibit(dissolve, shadow);
    }

    public void Reveal()
    {
        Dissolve.FloatFade(1);
        Shadow.FadeTo(1, Seconds).Play();
    }
}
