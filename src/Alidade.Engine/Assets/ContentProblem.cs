namespace Alidade.Engine;

/// <summary>Something that an author must mend, with the file under content/ and the field where it is.</summary>
public sealed record ContentProblem(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}

public sealed class ContentException(ContentProblem problem) : Exception(problem.ToString())
{
    public ContentProblem Problem { get; } = problem;
}
