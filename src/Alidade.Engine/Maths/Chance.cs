namespace Alidade.Engine;

/// <summary>The game's one source of randomness, which a host may seed to make a run repeatable.</summary>
public static class Chance
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Between(float min, float max) => float.Lerp(min, max, source.NextSingle());

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Whole(int min, int limit) => source.Next(min, limit);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];
}
