using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

/// <summary>What lies behind the astrolabe: the stars on their wheel, the constellations yet to rise, and the waiting fleet.</summary>
internal static class NightSky
{
    /// <summary>Wide enough to cover the screen's corners at any angle.</summary>
    private const float StarFieldSize = 2560;

    /// <summary>From the foot of the screen, about which a constellation swings, to its middle.</summary>
    private const float SwingRadius = 1390;

    private static readonly Vector3 NotYetRisen = new(0, 0, 73);

    public static AstrolabeConstellationAnimator Build(
        SceneObject scene, SceneCamera camera, List<AstrolabeConstellationData> constellations)
    {
        var sky = scene.Child("Sky").Add(new Canvas { Camera = camera, Order = -1 });
        var stars = Pictures.Show(sky, Pictures.Load("finale/stars.webp"), name: "Star field")
            .At(Anchor.Centre, 0, -Instrument.Drop, StarFieldSize, StarFieldSize);
        var animator = sky.Add(new AstrolabeConstellationAnimator
        {
            starField = stars.Transform,
            constellations = constellations.ConvertAll(constellation => OnItsArm(sky, constellation)),
            animateInOutTime = new Vector2(2.2f, 1.6f),
        });

        Pictures.Show(sky, Pictures.Load("finale/roadstead.webp"), name: "Roadstead").Bottom(0, 700);
        return animator;
    }

    private static ConstellationUI OnItsArm(Canvas sky, AstrolabeConstellationData constellation)
    {
        var arm = sky.Child("Arm").At(Anchor.Bottom, 0, 0, 0, 0);
        arm.Transform.LocalAngles = NotYetRisen;
        Pictures.Show(arm, constellation.figure, name: constellation.constellationName + " in the sky")
            .At(Anchor.Centre, 0, SwingRadius, 1000, 1000);
        return new ConstellationUI(constellation.constellationName, arm.Transform, Vector3.Zero);
    }
}
