namespace Alidade.Benchmarks;

/// <summary>Plays the whole story twice in one process, with pictures and sound, and reads the process's high-water mark after each.</summary>
internal static class MemoryUse
{
    /// <summary>Every screen stays for longer than this many frames, so drawing only so often still loads every picture.</summary>
    private const int FramesPerDrawing = 12;

    public static void Measure(Table table)
    {
        using var player = Player.Starts();
        var (frame, mix) = (0, new float[Mixer.SampleRate / 60 * Mixer.Channels]);
        Mixer.IsOpen = true;
        player.RunFrame = step =>
        {
            step();
            Mixer.Render(mix);
            if (frame++ % FramesPerDrawing == 0) FrameRecorder.Draw(player);
            lock (player.Logged) player.Logged.Clear();
        };

        var first = PeakAfterJourney(player);
        SettingsStorage.Instance.ClearData();
        table.Add("peak memory over the journey", first, 450, "MB");
        table.Add("growth over a second journey", 100 * (PeakAfterJourney(player) - first) / first, 5, "%");
    }

    private static double PeakAfterJourney(Player player)
    {
        player.PlayWholeStory();
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (double)(1 << 20);
    }
}
