/*
 * Runs the game while a second thread reads typed lines into a queue. The callback given to
 * DesktopGame.Run empties that queue, so commands touch the components from the game's side and
 * not from the reading thread. Execute interprets one line, and Invoke finds the matching command
 * methods by reflection and calls them.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Alidade.Desktop;
using Alidade.Game.Services;

namespace Alidade.Editor;

/// <summary>Runs the game in its window, and carries out typed commands between its frames.</summary>
public static class PlayConsole
{
    private const string Help = """
        list                      the commands of the components that exist just now
        <component> <command>     runs one, on the enabled components of that type if there are any
        FakeItems on|off          the collection answers at random
        UnlockAllItems on|off     the collection answers that everything is found
        """;

    public static int Run(string? contentFolder, TextReader input, TextWriter output)
    {
        var typed = new ConcurrentQueue<string>();
        // ReadLine blocks, so it needs a thread of its own; as a background thread it does not
        // keep the process alive once the game has ended.
        new Thread(() =>
        {
            while (input.ReadLine() is { } line) typed.Enqueue(line);
        })
        { IsBackground = true }.Start();

        output.WriteLine(Help);
        return DesktopGame.Run(contentFolder, () =>
        {
            while (typed.TryDequeue(out var line)) Execute(line, output);
        });
    }

    /// <summary>Carries out one line, and echoes what it logs.</summary>
    public static void Execute(string line, TextWriter output)
    {
        Log.Written += Echo;
        // Splits at the first space only, so a command's name may hold spaces, with or without
        // quotes around it: Foo "Do It" gives Foo and Do It. The switch runs before its result is
        // written, so logged lines come out ahead of "Done.".
        output.WriteLine(line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) switch
        {
            ["list"] => string.Join('\n', Offered().Select(offer => $"{offer.Component.GetType().Name} {offer.Name}").Distinct().Order()),
            ["FakeItems", ("on" or "off") and var state] => $"FakeItems = {CodexItemCollectionStatus.Instance.FakeItems = state == "on"}",
            ["UnlockAllItems", ("on" or "off") and var state] =>
                $"UnlockAllItems = {CodexItemCollectionStatus.Instance.UnlockAllItems = state == "on"}",
            [var component, var command] => Invoke(component, command.Trim('"')),
            _ => Help,
        });
        Log.Written -= Echo;

        void Echo(LogLevel level, string message) => output.WriteLine(message);
    }

    /// <summary>
    /// Found afresh on each call, as components come and go. A method with several command
    /// attributes is offered once for each name.
    /// </summary>
    private static IEnumerable<(Component Component, MethodInfo Method, string Name)> Offered() =>
        from component in Stage.FindAll<Component>(includeInactive: true)
        from method in component.GetType().GetMethods()
        from command in method.GetCustomAttributes<CommandAttribute>()
        select (component, method, command.Name);

    private static string Invoke(string component, string command)
    {
        var offers = Offered().Where(offer => offer.Component.GetType().Name == component && offer.Name == command).ToList();
        if (offers.Count == 0) return $"No {component} offers \"{command}\" here. Type list to see what does.";
        // Disabled components are called only when no match is running.
        if (offers.Exists(offer => offer.Component.IsRunning)) offers.RemoveAll(offer => !offer.Component.IsRunning);
        try
        {
            // Passes no arguments, so a command method must take none. An exception in one stops
            // the loop, and the remaining components are not called.
            offers.ForEach(offer => offer.Method.Invoke(offer.Component, null));
            return "Done.";
        }
        catch (TargetInvocationException fault)
        {
            return $"\"{command}\" failed: {fault.InnerException?.Message}";
        }
    }
}
