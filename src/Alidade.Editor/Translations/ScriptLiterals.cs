using System.Text.RegularExpressions;

namespace Alidade.Editor.Translations;

/// <summary>
/// Rewrites script source into JSON. Every pattern matches whole strings first, so that nothing inside one is ever changed.
/// </summary>
internal static partial class ScriptLiterals
{
    /// <summary>
    /// A string, or one left open, which ends with its line. Taking an open string whole keeps each pattern to one pass over the
    /// text: a string that never closed would otherwise be tried again from each of its quotes.
    /// </summary>
    private const string Quoted = """ "(?:[^"\\\r\n]|\\.)*(?:"|(?=[\r\n])|\z) """;
    private const RegexOptions Spaced = RegexOptions.IgnorePatternWhitespace;

    /// <summary>The object literal that a module assigns.</summary>
    public static string ModuleToJson(string module)
    {
        module = Rewrite(Comment(), module, _ => " ");
        var assignment = Assignment().Matches(module).FirstOrDefault(match => match.Groups["code"].Success);
        var literal = UnwrapRequires(module[(assignment?.Index + 1 ?? 0)..].Trim().TrimEnd(';'));
        return Rewrite(TrailingComma(), Rewrite(BareKey(), literal, key => $"\"{key}\":"), bracket => bracket);
    }

    /// <summary>Turns each call of require into the path that it is given.</summary>
    public static string UnwrapRequires(string source) => Rewrite(Require(), source, path => path);

    private static string Rewrite(Regex pattern, string source, Func<string, string> replacement) =>
        pattern.Replace(source, match => match.Groups["code"] is { Success: true } code ? replacement(code.Value) : match.Value);

    /// <summary>A line or block comment; a comment that holds a quote cannot be taken for the start of a string.</summary>
    [GeneratedRegex(Quoted + @"| (?<code> //[^\r\n]* | /\*[\s\S]*?\*/ )", Spaced)]
    private static partial Regex Comment();

    [GeneratedRegex(Quoted + "| (?<code>=)", Spaced)]
    private static partial Regex Assignment();

    [GeneratedRegex(Quoted + @"| require\( (?<code>" + Quoted + @") \)", Spaced)]
    private static partial Regex Require();

    [GeneratedRegex(Quoted + @"| (?<=[{,]) \s* (?<code>\w+) \s* :", Spaced)]
    private static partial Regex BareKey();

    [GeneratedRegex(Quoted + @"| , \s* (?<code>[\]}])", Spaced)]
    private static partial Regex TrailingComma();
}
