/*
 * ConvertAllTSX walks the input folder and hands each module to Convert, which rewrites it as
 * JSON, corrects its asset paths and writes it under the output folder. A module that fails is
 * logged and left out of the count, and the others still run.
 */
using System.Text.Json.Nodes;

namespace Alidade.Editor.Translations;

/// <summary>Turns every translation module below one folder of content/ into a JSON file at the same place below another.</summary>
public sealed class TSXToJSONConverter : Component
{
    public const string MenuName = "Recursively Convert TSX to JSON";

    private const string SourcePrefix = "assets/";

    public string inputRoot = "LocalisationSource/en";
    public string outputRoot = "LocalisationJSON/en";

    /// <summary>
    /// Walks the whole tree in place. Values and nulls have no children, which ends the recursion.
    /// </summary>
    public static void FixAssetPaths(JsonNode? token)
    {
        // "assets/ui/a.png" becomes "Assets/ui/a.png". The match is by case, so a second pass
        // changes nothing. It is done before the members are enumerated, since an object must not
        // change during that.
        if (token is JsonObject owner && owner["src"] is JsonValue source && source.TryGetValue(out string? path) &&
            path.StartsWith(SourcePrefix, StringComparison.Ordinal)) owner["src"] = "Assets/" + path[SourcePrefix.Length..];

        foreach (var child in (token as JsonObject)?.Select(member => member.Value) ?? token as JsonArray ?? []) FixAssetPaths(child);
    }

    [Command(MenuName)]
    public void ConvertAllTSX()
    {
        var input = Assets.FullPath(inputRoot);
        if (!Directory.Exists(input))
        {
            Log.Error("Input folder not found: " + input);
            return;
        }

        JsonFiles.Place(outputRoot); // refused before a single folder is made
        var modules = Folders.Files(input, "*.tsx", loop => Log.Error($"[ERROR] {Path.GetRelativePath(input, loop)}: {Assets.LoopProblem}."));
        // Count does the converting as it goes, one call for each file; the ordinal sort keeps the
        // order of the log steady.
        var converted = modules.Order(StringComparer.Ordinal).Count(file => Convert(file, Path.GetRelativePath(input, file)));
        Log.Info($"✅ Converted {converted} .tsx files recursively.");
    }

    private bool Convert(string file, string relativePath)
    {
        // Keeps the subfolders: b/c.tsx below the input becomes b/c.json below the output.
        var output = Path.Combine(outputRoot, Path.ChangeExtension(relativePath, ".json"));
        try
        {
            Directory.CreateDirectory(JsonFiles.Place(Path.GetDirectoryName(output)!));
            // Repeated keys are refused rather than one of them being lost without notice.
            var json = JsonNode.Parse(
                ScriptLiterals.ModuleToJson(File.ReadAllText(file)), documentOptions: new() { AllowDuplicateProperties = false });
            FixAssetPaths(json);
            JsonFiles.Write(output, json);
            Log.Info("Converted: " + relativePath);
            return true;
        }
        catch (Exception fault) when (FileFaults.IsMalformedJson(fault) || FileFaults.Includes(fault))
        {
            Log.Error($"[ERROR] {relativePath}: {fault.Message}");
            return false;
        }
    }
}
