/*
 * Runs ContentCheck over a temporary folder that mirrors the shipped content. The constructor
 * fills the folder with links, a test then breaks one thing in it, mostly through Replace, and
 * compares the problems reported. xUnit makes a new instance for each test case, so a case never
 * sees another's damage, and Dispose removes the folder. The last test also opens the game on the
 * broken folder, to hold it to the same message as the check.
 */
using System.Text.Json.Nodes;
using Alidade.Editor.Checking;

namespace Alidade.Tests.Editor;

/// <summary>Breaks a copy of the shipped content in one place at a time.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private const string Item = "codex/items/01-steelyard.json";
    private const string Case = "missions/cases/dark-beacon.json";

    private readonly TemporaryFolder copy = new();

    public ContentCheckTests()
    {
        foreach (var file in Directory.EnumerateFiles(TestHost.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var link = copy[Path.GetRelativePath(TestHost.ContentFolder, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            // Links spare copying the content for each case, but writing through one would change
            // the shipped file itself. A test must therefore replace a link and not write to it.
            File.CreateSymbolicLink(link, file);
        }
    }

    public void Dispose() => copy.Dispose();

    [Fact]
    public void The_shipped_content_is_sound() => Assert.Empty(ContentCheck.Run(copy.Path));

    [Fact]
    public void A_folder_that_leads_back_to_one_that_holds_it_is_one_problem_and_is_not_walked()
    {
        // Link targets are relative to the folder that holds the link: ".." from codex is the top
        // of the copy, and "." from codex/items is that folder itself.
        Directory.CreateSymbolicLink(copy["codex/loop"], "..");
        Directory.CreateSymbolicLink(copy["codex/items/self"], ".");
        Assert.Equal(["codex/items/self: " + Assets.LoopProblem, "codex/loop: " + Assets.LoopProblem],
            ContentCheck.Run(copy.Path).Select(problem => problem.ToString()));
    }

    /// <param name="value">The member's new JSON; none removes it.</param>
    [Theory]
    [InlineData(Item, "colour", "1", "colour: unknown field")]
    [InlineData(Item, "titles", "3", "titles: must be an object")]
    [InlineData(Item, "ThumbnailSprite", "\"pictures/gone.svg\"", "ThumbnailSprite: pictures/gone.svg does not exist")]
    [InlineData(Item, "titles/fr", null, "titles: has no text in \"fr\"")]
    [InlineData(Item, "credits", "{}", "credits: is empty")]
    [InlineData(Item, "titles/de", "\"天秤\"", "titles.de: Alegreya-Regular cannot draw '天'")]
    [InlineData(Item, "referenceId", "\"67\"", "referenceId: \"67\" is not a number from 1 to 66")]
    [InlineData(Item, "referenceId", "\"02\"", "referenceId: 2 is also used by")]
    [InlineData(Item, "images/0/arRef", "1", "images[0].arRef: arItems/1.glb does not exist")]
    [InlineData(Case, "AssociatedBureau", "\"bureaus/gone.json\"", "AssociatedBureau: bureaus/gone.json does not exist")]
    [InlineData(Case, "steps/2", null, "steps: must be 3 steps")]
    [InlineData(Case, "steps/1/options/0", null, "steps[1].options: must be 3 options")]
    [InlineData(Case, "steps/0/options", """[{"id":"a"},{"id":"a"},{"id":"b"}]""", "steps[0].options: two options have the id \"a\"")]
    [InlineData(Case, "scoreOutcomes/0", null, "scoreOutcomes: must be 3 outcomes")]
    [InlineData("bureaus/tolmere-bureau.json", "AssociatedMissions/0", null, "AssociatedMissions: must be at least two missions")]
    [InlineData("missions/dark-beacon.json", "RequiredIntel", "[3]", "RequiredIntel[0]: must be the path of a CodexItemDefinition")]
    [InlineData("locations/layouts/salt-market.json", "points/0", null, "RequiredIntel[0]: " + Item + " has no point",
        "missions/short-measure.json")]
    [InlineData("minigames/eavesdropping.json", "band", "0.5", "band: must be more than 0 and less than 0.5")]
    [InlineData("minigames/pickpocketing/dozing.json", "validValues", "[730, 800]", "validValues: must be two rising widths")]
    [InlineData(Case, "id", "\"renamed\"", "id: pictures/icons/renamed.svg does not exist")]
    [InlineData(MarkerPositions.File, "markers/1/id", "\"ordella-bureau\"", "markers: \"ordella-bureau\" has 2 markers")]
    [InlineData("text/tutorials/world.json", "pages/2", null, "pages: the map's tutorial shows three pages")]
    [InlineData("story.json", "missions/8", null, "missions: has 8 missions")]
    [InlineData("text/labels/step.json", "localizedValues/fr", "\"Étape {nombre} : {title}\"",
        "localizedValues.fr: must hold the places {number} {title} as the English does")]
    [InlineData("text/step-numbers.json", "numerals/2", null, "numerals: three steps and three answers are counted")]
    [InlineData("text/tutorials/intel.json", "viewingItemsText", null, "viewingItemsText: is empty")]
    [InlineData("text/placement-prompts.json", "translations/1/translationIndices/5", null,
        "translations[1].translationIndices: has no text")]
    public void A_problem_is_named_by_file_and_field(string file, string member, string? value, string expected, string? blamed = null)
    {
        var root = JsonNode.Parse(File.ReadAllText(copy[file]))!;
        // A member is a path whose whole-number steps index arrays. "steps/1/options/0" walks to
        // steps[1].options as the owner and leaves "0" as the part to change.
        var steps = member.Split('/');
        var owner = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        // The value is parsed as JSON, so a string needs quotes of its own: "\"02\"" sets text and
        // "1" a number. Without a value the member goes, and in an array the later elements move
        // up by one.
        if (value is not null) owner[steps[^1]] = JsonNode.Parse(value);
        else if (int.TryParse(steps[^1], out var index)) owner.AsArray().RemoveAt(index);
        else owner.AsObject().Remove(steps[^1]);
        Replace(file, root.ToJsonString());

        // Only part of the report has to match, so an expected text may stop early, and one change
        // may cause further problems. A problem can also surface in another file: a point removed
        // from the salt market's layout is blamed on the mission that needs it.
        Assert.Contains($"{blamed ?? file}: {expected}", string.Join('\n', ContentCheck.Run(copy.Path)));
    }

    /// <summary>
    /// The first text is cut short. The second is complete, but its escape is half of a surrogate
    /// pair and cannot become a valid string.
    /// </summary>
    [Theory]
    [InlineData("{ \"$type\": ")]
    [InlineData("""{ "$type": "CodexItemDefinition", "id": "\ud800" }""")]
    public void Malformed_json_gives_the_check_and_the_starting_game_the_same_message(string text)
    {
        Replace(Item, text);
        var problem = ContentCheck.Run(copy.Path).First(found => found.File == Item);
        Assert.StartsWith("malformed JSON", problem.Message);
        // Compares the whole problem, file and message, so the game has to report the same as the
        // check and not merely fail.
        Assert.Equal(problem, Assert.Throws<ContentException>(() => AlidadeGame.OpenContent(copy.Path)).Problem);
    }

    private void Replace(string file, string text)
    {
        // The link is deleted first so that the write makes a new file in the copy and leaves the
        // shipped one it pointed to untouched.
        File.Delete(copy[file]);
        copy.Write(file, text);
    }
}
