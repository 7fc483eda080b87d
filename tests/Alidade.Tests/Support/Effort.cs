namespace Alidade.Tests.Support;

/// <summary>The numbers that are kept small for a usual run, and that an environment variable raises for a thorough one.</summary>
public static class Effort
{
    /// <param name="name">The variable's name after "ALIDADE_".</param>
    public static int Of(string name, int usual) => int.TryParse(Environment.GetEnvironmentVariable("ALIDADE_" + name), out var set) ? set : usual;
}
