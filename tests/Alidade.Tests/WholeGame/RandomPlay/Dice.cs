/*
 * Adds random choices to Random, all drawn from the given instance, so a seeded one repeats its
 * sequence when the calls are the same.
 */
namespace Alidade.Tests.WholeGame;

internal static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>
    /// An empty list throws, because Next(0) gives 0 and there is no first element.
    /// </summary>
    public static T OneOf<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 PointIn(this Random dice, Rect area) => area.Min + (area.Size * new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>Shuffles so that the chance of coming first is in proportion to the weight.</summary>
    public static IEnumerable<T> ByWeight<T>(this Random dice, IEnumerable<T> choices, Func<T, double> weight) =>
        choices.OrderBy(choice => -Math.Log(dice.NextDouble()) / weight(choice));
}
