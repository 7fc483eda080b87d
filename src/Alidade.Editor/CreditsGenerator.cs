/*
 * Rebuilds the rows under contentRoot from a JSON file when the command runs. BuildCredits checks
 * that its fields are assigned, has Read parse the file, and only then destroys the old rows and
 * adds new ones through AddRow in file order. Failures that Read expects are logged and leave the
 * old rows in place, with Succeeded false.
 */
using System.Text.Json;

namespace Alidade.Editor;

/// <summary>Fills a list with a row for each title, region, department and group of people in the credits file.</summary>
public sealed class CreditsGenerator : Component
{
    public const string MenuName = "Build Credits";

    public Template? GameTemplate, RegionDepartmentTemplate, PeopleTemplate;

    /// <summary>A path under content/.</summary>
    public string? jsonFile;

    public SceneObject? contentRoot;

    /// <summary>Whether the last <see cref="BuildCredits"/> replaced the rows.</summary>
    public bool Succeeded { get; private set; }

    [Command(MenuName)]
    public void BuildCredits()
    {
        // Cleared first, so an early return or an exception cannot leave the result of an earlier
        // run.
        Succeeded = false;
        if (jsonFile is null || GameTemplate is null || RegionDepartmentTemplate is null || PeopleTemplate is null || contentRoot is null)
        {
            Log.Error("Assign all fields before running.");
            return;
        }

        // Read first: a file that cannot be read must not cost the rows that are there.
        if (Read(jsonFile) is not { } entries) return;
        // The copy keeps the loop valid if destroying a row changes Children.
        foreach (var row in contentRoot.Children.ToList()) row.Destroy();
        // OfType skips null entries, which the JSON array may hold.
        foreach (var entry in entries.OfType<CreditEntry>())
        {
            AddRow(GameTemplate, entry.game);
            foreach (var child in entry.children?.OfType<CreditChild>() ?? [])
            {
                AddRow(RegionDepartmentTemplate, child.region);
                AddRow(RegionDepartmentTemplate, child.department);
                AddRow(PeopleTemplate, child.people, trimmed: true);
            }
        }

        Succeeded = true;
        Log.Info("Credits built successfully.");
    }

    /// <summary>
    /// A file holding just null, or lacking "credits", takes the same path as malformed JSON: the
    /// exception thrown here is caught below and gives null. An empty "credits" list is valid, and
    /// so clears the rows.
    /// </summary>
    private static CreditEntry?[]? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<CreditsRoot>(File.ReadAllText(Assets.FullPath(path)))?.credits
                ?? throw new JsonException("It has no \"credits\".");
        }
        catch (Exception fault) when (fault is JsonException || FileFaults.Includes(fault))
        {
            Log.Error($"{path}: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Null or empty text adds no row, so a child without a region starts with its department. The
    /// template must contain a Label.
    /// </summary>
    private void AddRow(Template template, string? text, bool trimmed = false)
    {
        if (!string.IsNullOrEmpty(text)) contentRoot!.Instantiate(template).Find<Label>()!.Value = trimmed ? text.Trim() : text;
    }

    /// <summary>
    /// The parameter names are the JSON keys, matched case-sensitively by default, so renaming one
    /// stops its value from being read.
    /// </summary>
    public sealed record CreditsRoot(string? title, string? description, CreditEntry?[]? credits);

    public sealed record CreditEntry(string? id, string? game, CreditChild?[]? children);

    public sealed record CreditChild(string? id, string? region, string? department, string? people);
}
