/*
 * Draws all its values from one seeded Random, so a picture repeats only while its seed and order
 * of calls stay the same.
 */
namespace Alidade.Art.Scenery;

/// <summary>Repeatable chance.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public int Seed() => random.Next();
}
