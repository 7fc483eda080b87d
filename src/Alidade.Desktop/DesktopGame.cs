using System.Diagnostics;
using System.Runtime.InteropServices;
using Alidade.Engine;
using Alidade.Game.Scenes;
using static SDL.SDL3;

namespace Alidade.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
public static class DesktopGame
{
    /// <summary>A longer pause, such as a scene load, must not make animations jump.</summary>
    private const float LongestFrame = 0.1f;

    private const int IdleMilliseconds = 50;
    private const int UsualFrameRate = 60;

    /// <summary>Where progress and the log are kept.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Alidade");

    /// <param name="beforeFrame">Called on the game's thread between frames.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string? contentFolder = null, Action? beforeFrame = null)
    {
        NativeHeap.Configure();
        using var log = new LogFile(DataFolder);
        try
        {
            // Before anything is read or written: a second copy would save over the first one's progress.
            using var claim = FolderClaim.Take(DataFolder) ?? throw new StartException("Alidade is already running.");
            var folder = contentFolder ?? Assets.FindFolder();
            if (!Directory.Exists(folder)) throw new StartException("Alidade cannot find its content folder.");

            // Building the first scene takes about as long as opening the window, and neither needs the other.
            Picture.WarmUp();
            Mixer.IsOpen = true;
            var opening = Task.Run(() => AlidadeGame.OpenFolder(folder));
            var starting = Task.Run(() =>
            {
                opening.GetAwaiter().GetResult();

                // The scene's build sets no text and reads no icon, so that these can be made ready beside it.
                var shaping = Task.Run(AlidadeGame.WarmUp);
                var icon = Task.Run(() => GameWindow.IconPixels(Pictures.Load("window-icon.webp")));
                AlidadeGame.Start(new Host(DataFolder) { ReadClipboard = () => SDL_GetClipboardText() ?? "" });
                shaping.GetAwaiter().GetResult();
                return icon;
            });
            using var window = GameWindow.Open();
            opening.GetAwaiter().GetResult();
            if (window.Pixels is { X: > 0, Y: > 0 } pixels) AlidadeGame.ReadAhead(pixels);
            using var audio = AudioDevice.Open();
            window.SetIcon(starting.GetAwaiter().GetResult());

            // The splash reads few of the data assets. The others are read beside its first frames, and a broken one ends the
            // game there, as it would have before the window opened.
            var checking = Task.Run(AlidadeGame.ReadContent);
            checking.ContinueWith(static _ => EventPump.Quit(), TaskContinuationOptions.OnlyOnFaulted);

            RunFrames(window, beforeFrame);
            checking.GetAwaiter().GetResult();
            Runtime.Stop();
            return 0;
        }
        catch (Exception fault)
        {
            var isExplained = fault is StartException or ContentException;
            Log.Error(isExplained ? fault.Message : fault.ToString());
            Console.Error.WriteLine(isExplained ? fault.Message : $"Alidade has stopped on an error; the log in {DataFolder} tells more.");
            return 1;
        }
    }

    private static void RunFrames(GameWindow window, Action? beforeFrame)
    {
        var events = new EventPump(window);
        using var terminated = EventPump.QuitOn(PosixSignal.SIGTERM);
        using var interrupted = EventPump.QuitOn(PosixSignal.SIGINT);
        var frame = Stopwatch.StartNew();
        var hasRested = false;
        while (events.Pump())
        {
            // Time spent at rest moved nothing on, so the frame that ends it takes one usual step.
            var seconds = hasRested ? 1f / UsualFrameRate : Math.Min((float)frame.Elapsed.TotalSeconds, LongestFrame);
            frame.Restart();
            beforeFrame?.Invoke();
            if (App.HasFocus || App.RunInBackground) Runtime.Step(seconds);
            if (App.IsPaused)
            {
                Thread.Sleep(IdleMilliseconds);
                continue;
            }

            window.FollowTextField();
            var isShown = window.Present();

            // A screen that showed nothing new, and on which nothing is under way, stays as it is until an event comes or a routine
            // is due.
            var rest = isShown ? TimeSpan.Zero : Runtime.Rest();
            hasRested = rest == Timeout.InfiniteTimeSpan || rest.TotalSeconds > 1.0 / UsualFrameRate;
            if (hasRested)
            {
                EventPump.Wait(rest);
                Runtime.Rested(Math.Max(0, (float)frame.Elapsed.TotalSeconds - (1f / UsualFrameRate)));
                frame.Restart();
                continue;
            }

            // Where the display paces the frames nothing is left to wait for. A frame that showed nothing new waits for input
            // instead, which then starts the next one at once.
            var left = TimeSpan.FromSeconds(1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : UsualFrameRate)) - frame.Elapsed;
            if (left.TotalMilliseconds <= 1) continue;
            if (isShown) SDL_DelayNS((ulong)left.TotalNanoseconds);
            else EventPump.Wait(left);
        }
    }
}

/// <summary>Why the game cannot start on this machine, in one sentence for the player.</summary>
public sealed class StartException(string sentence) : Exception(sentence);
