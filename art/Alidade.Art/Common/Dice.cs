namespace Alidade.Art;

/// <summary>Repeatable chance. Every throw moves the ones after it, so adding one reshuffles the rest of a picture.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Share() => random.NextSingle();

    public float Between(float low, float high) => float.Lerp(low, high, Share());

    public float Around(float spread) => Between(-spread, spread);

    public bool Chance(float odds) => Share() < odds;

    /// <summary>A whole number from 0 that stays under the limit.</summary>
    public int Below(int limit) => random.Next(limit);

    /// <summary>A whole number that may be either bound.</summary>
    public int Count(int fewest, int most) => fewest + Below(most - fewest + 1);

    public T Pick<T>(params T[] choices) => choices[Below(choices.Length)];

    public int Seed() => random.Next();
}
