/*
 * Rolls each spark's velocity, radius and life once in Play, then lets Draw compute place and fade
 * from the time since, so nothing advances between frames and a new Play replaces the burst.
 */
namespace Alidade.Engine;

/// <summary>A burst of sparks that fly out from the middle of its box, sink and fade.</summary>
public sealed class Particles : Graphic
{
    private readonly List<(Vector2 Velocity, float Radius, float Life)> sparks = [];
    private double playedAt;

    public int Count { get; init; } = 40;
    public float Speed { get; init; } = 700;
    public float Radius { get; init; } = 8;
    public float Lifetime { get; init; } = 1.2f;
    public float Gravity { get; init; } = 260;

    public bool IsPlaying => sparks.Count > 0 && Age < Lifetime;

    /// <summary>
    /// With the defaults a spark flies under 700 / 2.5 = 280, sinks under 187 and has a halo of at
    /// most 19.2, all within 700.
    /// </summary>
    internal override float Overhang => Speed;

    internal override bool IsBlank => !IsPlaying;

    /// <summary>
    /// Subtracts as doubles before narrowing, which keeps short ages precise on a long-running
    /// clock.
    /// </summary>
    private float Age => (float)(Clock.Now - playedAt);

    public void Play()
    {
        sparks.Clear();
        playedAt = Clock.Now;
        for (var i = 0; i < Count; i++)
        {
            var (sine, cosine) = MathF.SinCos(Chance.Between(0, MathF.Tau));
            var velocity = new Vector2(cosine, sine) * Speed * Chance.Between(0.2f, 1);
            // No life exceeds Lifetime, so IsPlaying turns false only once the last spark is gone.
            sparks.Add((velocity, Radius * Chance.Between(0.4f, 1), Lifetime * Chance.Between(0.5f, 1)));
        }
    }

    internal override Look? Look => IsPlaying ? null : new Look();

    internal override void Draw(Painter painter, in Placement placement)
    {
        const float Drag = 2.5f;
        var (age, middle) = (Age, new Vector2(placement.Rect.MidX, placement.Rect.MidY));
        foreach (var (velocity, radius, life) in sparks)
        {
            if (age >= life) continue;
            // The flight is the integral of a velocity decaying by exp(-Drag * age); the fall is
            // undragged.
            var at = middle + (velocity * (1 - MathF.Exp(-Drag * age)) / Drag) + new Vector2(0, Gravity * age * age / 2);
            var alpha = placement.Tint.A * Ease.Out(1 - (age / life));
            painter.Canvas.DrawCircle(at.X, at.Y, radius * 2.4f, painter.Pen(placement.Tint.WithAlpha(alpha / 5)));
            painter.Canvas.DrawCircle(at.X, at.Y, radius, painter.Pen(placement.Tint.WithAlpha(alpha)));
        }
    }
}
