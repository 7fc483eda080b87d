/*
 * Turns a command line into one editor command and its exit code. Run replaces a leading menu name
 * with the command's name, and the constructor builds the tree of commands that the line is parsed
 * against. Commands registered through Add run inside Execute, which opens the content folder
 * before the action and watches the log while it runs, so an action reports failure by logging an
 * error and returns nothing. The play command goes round this: it passes its folder option on
 * unopened and returns the exit code of PlayConsole.
 */
using System.CommandLine;
using Alidade.Editor.Checking;
using Alidade.Editor.Translations;

namespace Alidade.Editor;

/// <summary>The editor's command line. A command that logs an error has failed, and exits with 1.</summary>
public sealed class EditorCommands
{
    /// <summary>
    /// Keys match exactly, by case too; a first argument that is not found here reaches the parser
    /// as it was typed.
    /// </summary>
    private static readonly Dictionary<string, string> MenuNames = new()
    {
        [TSXToJSONConverter.MenuName] = "convert-tsx",
        [LocalizationConverter.MenuName] = "flatten",
        [CreditsGenerator.MenuName] = "build-credits",
    };

    private readonly RootCommand root = new("Authoring commands for Alidade's content folder.");
    /// <summary>
    /// Recursive lets it stand after a subcommand's name as well.
    /// </summary>
    private readonly Option<string?> content =
        new("--content") { Description = "The content folder, if not this checkout's.", Recursive = true };
    private readonly TextWriter output;
    private readonly TextWriter errors;

    private EditorCommands(TextWriter output, TextWriter errors)
    {
        (this.output, this.errors) = (output, errors);
        root.Add(content);

        Add("check", "Finds every problem in the content, and names its file and field.", (_, folder) => ContentCheck.Report(folder));

        var menuPath = new Argument<string?>("menu path") { Arity = ArgumentArity.ZeroOrOne, Description = "Leave it out to list them." };
        var into = Text("--in", "", "The folder under content/ to write it in.");
        Add("new", "Writes a new data asset with its default name and fields.",
            (line, _) => NewAsset.Create(line.GetValue(menuPath), line.GetValue(into)!), menuPath, into);

        // Made only to read the default paths from their fields, so that each default is declared
        // once, in its converter. The actions below make fresh converters from the parsed options.
        var (tsx, flat) = (new TSXToJSONConverter(), new LocalizationConverter());
        var (inputRoot, outputRoot) =
            (Text("--from", tsx.inputRoot, "The folder of modules."), Text("--to", tsx.outputRoot, "The folder to write."));
        Add("convert-tsx", TSXToJSONConverter.MenuName + ".", (line, _) =>
            new TSXToJSONConverter { inputRoot = line.GetValue(inputRoot)!, outputRoot = line.GetValue(outputRoot)! }
                .ConvertAllTSX(), inputRoot, outputRoot);

        var (inputPath, outputPath) =
            (Text("--from", flat.inputPath, "The nested file."), Text("--to", flat.outputPath, "The flat file to write."));
        Add("flatten", LocalizationConverter.MenuName + ".", (line, _) =>
            new LocalizationConverter { inputPath = line.GetValue(inputPath)!, outputPath = line.GetValue(outputPath)! }
                .FlattenTranslation(), inputPath, outputPath);

        Add("build-credits", $"{CreditsGenerator.MenuName}: turns {SavedCredits.SourcePath} into the rows that the game shows.",
            (_, _) => SavedCredits.Build());

        Add("place-markers", $"Turns {MarkerPercentages.File} into the positions that the map uses.", (_, _) => SavedMarkers.Place());

        var play = new Command("play", "Runs the game, and takes its components' commands from the terminal.");
        play.SetAction(line => PlayConsole.Run(line.GetValue(content), Console.In, output));
        root.Add(play);
    }

    /// <param name="args">A command may also be given by its menu name, such as "Build Credits".</param>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // Only the first argument is looked up: "Flatten Translation JSON" --from a.json becomes
        // flatten --from a.json.
        if (args is [var first, .. var rest] && MenuNames.TryGetValue(first, out var name)) args = [name, .. rest];
        return new EditorCommands(output, errors).root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    /// <summary>
    /// The default makes GetValue give a text even when the option is left out, which the actions
    /// rely on where they wave the null check away.
    /// </summary>
    private static Option<string> Text(string name, string usual, string description) =>
        new(name) { DefaultValueFactory = _ => usual, Description = description };

    private void Add(string name, string description, Action<ParseResult, string> action, params Symbol[] symbols)
    {
        var command = new Command(name, description);
        foreach (var option in symbols.OfType<Option>()) command.Add(option);
        foreach (var argument in symbols.OfType<Argument>()) command.Add(argument);
        command.SetAction(line => Execute(line, action));
        root.Add(command);
    }

    private int Execute(ParseResult line, Action<ParseResult, string> action)
    {
        var exitCode = 0;
        // Subscribed before the folder is opened, so that a failure there is printed and counted
        // too. Log.Written outlives this call, so the finally block has to take the handler off
        // again.
        Log.Written += Print;
        try
        {
            // The option wins, then a folder found from the program's own place, then "content"
            // under the current directory.
            var folder = line.GetValue(content) ?? Assets.FindFolder() ?? "content";
            if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"There is no content folder at \"{folder}\".");
            Assets.Open(folder, typeof(AlidadeGame).Assembly);
            action(line, folder);
        }
        catch (Exception fault) when (fault is ContentException || FileFaults.Includes(fault))
        {
            // Goes through Print, which sets the exit code, so it must come before the handler is
            // taken off.
            Log.Error(fault.Message);
        }
        finally
        {
            Log.Written -= Print;
        }

        return exitCode;

        // Sets the local of Execute, which is read once the action has ended. Levels other than
        // Info go to the error writer, but only Error fails the command.
        void Print(LogLevel level, string message)
        {
            (level == LogLevel.Info ? output : errors).WriteLine(message);
            if (level == LogLevel.Error) exitCode = 1;
        }
    }
}
