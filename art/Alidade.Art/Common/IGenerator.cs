namespace Alidade.Art;

/// <summary>One family of generated media, and a command once it is in the list in Program.cs.</summary>
internal interface IGenerator
{
    /// <summary>The word that runs it on the command line.</summary>
    string Name { get; }

    /// <summary>Writes the family under content/, always the same bytes for the same source.</summary>
    /// <param name="wanted">Tells whether the command line asks for the piece of a given name.</param>
    void Generate(Predicate<string> wanted);
}
