namespace Alidade.Benchmarks;

/// <summary>The figures, each beside its target.</summary>
internal sealed class Table
{
    private readonly List<(string Name, double Value, double? Limit, string Unit, string Rule)> rows = [];

    /// <summary>The value below which a share of the samples lies.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="limit">None for a figure that others are measured against.</param>
    public void Add(string name, double value, double? limit, string unit = "ms", string rule = "") => rows.Add((name, value, limit, unit, rule));

    /// <returns>Whether every target was met.</returns>
    public bool Print()
    {
        Console.WriteLine($"{"figure",-46}{"measured",13}{"target",13}");
        foreach (var (name, value, limit, unit, rule) in rows)
        {
            var target = limit is null ? "" : FormattableString.Invariant($"{limit,10:0.00} {unit,-2}  {rule,-12}{(value > limit ? "MISSED" : "")}");
            Console.WriteLine(FormattableString.Invariant($"{name,-46}{value,10:0.00} {unit,-2}{target}").TrimEnd());
        }

        return !rows.Exists(row => row.Value > row.Limit);
    }
}
