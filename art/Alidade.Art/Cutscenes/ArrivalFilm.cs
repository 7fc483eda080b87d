using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>Hollin crosses a bureau's square, and its door opens.</summary>
internal static class ArrivalFilm
{
    public static void Paint(SKCanvas c, Bureau bureau, float time)
    {
        var push = Ease(time, 0.9f, 4.4f);
        var (ground, scale) = (1430 - push * 60, 2.25f * MathF.Pow(3.4f, push));
        Sky.Paint(c, bureau.Hour, 1150, 300, time * 2, bureau.Seed, 5);
        c.Put(540, ground, 1.9f + push * 1.2f, c => Forecourt.Distance(c, bureau, time));
        Sky.Birds(c, 640 + time * 130, 480 - time * 130, 7, bureau.Hour.Near, time, 1.5f);
        using (c.At(540, ground, scale))
        {
            Forecourt.Square(c, bureau, time, Ease(time, 1.5f, 2.5f));
            var walked = Ramp(time, 0, 1.6f);
            var pose = Pose.Walking(time / 0.76f).Towards(Pose.Standing, Ease(time, 1.35f, 1.65f));
            using (c.Rimmed(0.5f, -0.3f, Palette.Glow))
                c.Put(-118 + walked * 102, 56 - walked * 26, 0.38f - walked * 0.03f, c => Hollin.Draw(c, pose, time * 0.5f, 0.45f));
        }

        c.Vignette(1080, 1920, 0.7f);
        c.Dim(Ease(time, 3.55f, 4));
    }
}
