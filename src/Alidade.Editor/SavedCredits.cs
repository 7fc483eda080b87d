/*
 * Build gives a CreditsGenerator one template for each kind of row, lets it fill a list, then
 * reads the rows back from the list's children and writes them as a CreditsList. If the generator
 * fails, nothing is written.
 */
namespace Alidade.Editor;

/// <summary>Runs the credits generator on a list of its own, and saves the rows for the settings page.</summary>
internal static class SavedCredits
{
    public const string SourcePath = "credits/source/credits.json";

    public static void Build()
    {
        var list = new SceneObject("Credits");
        var generator = new CreditsGenerator
        {
            jsonFile = SourcePath,
            contentRoot = list,
            GameTemplate = Row(CreditsRowKind.Game),
            RegionDepartmentTemplate = Row(CreditsRowKind.RegionDepartment),
            PeopleTemplate = Row(CreditsRowKind.People),
        };
        generator.BuildCredits();
        if (!generator.Succeeded) return;

        // The kind is recovered from the object's name, which Row sets from the same enum; any
        // other name would make the parse throw.
        var rows = list.Children
            .Select(row => new CreditsRow { kind = Enum.Parse<CreditsRowKind>(row.Name), text = row.Require<Label>().Value });
        JsonFiles.Write(CreditsList.FilePath, JsonFiles.Of(new CreditsList { rows = [.. rows] }));
    }

    private static Template Row(CreditsRowKind kind) =>
        () => new SceneObject(kind.ToString()).Add(new Label { Font = Fonts.Reading }).Object;
}
