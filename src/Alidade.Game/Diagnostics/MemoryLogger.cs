/*
 * Logs the memory counters from a routine that starts on the first frame, and again whenever App
 * raises its low-memory signal. Both paths end in LogMemoryStats, which takes one reading and
 * prints it line by line through Report.
 */
using System.Globalization;

namespace Alidade.Game.Diagnostics;

/// <summary>
/// Reports memory use now and then, and when the system runs low. It writes at the error level, which no log filter drops.
/// </summary>
public sealed class MemoryLogger : Component
{
    /// <summary>
    /// A float, so that dividing a byte count keeps the fraction: 1,572,864 bytes give 1.5 MB.
    /// </summary>
    private const float BytesPerMegabyte = 1 << 20;

    public float logInterval = 10;

    public static MemoryLogger? Instance => Singleton.Of<MemoryLogger>();

    public void LogMemoryStats()
    {
        var memory = MemoryCounters.Read();
        Log.Error("[ML] Scene: " + Stage.Scene.Name);
        Report("Total Allocated", memory.Allocated);
        Report("Total Reserved", memory.Reserved);
        Report("Unused Reserved", memory.UnusedReserved);
        Report("Managed Heap Size", memory.HeapSize);
        Report("Managed Heap Used", memory.HeapUsed);
        Log.Error("Application Focus State : " + App.HasFocus);
    }

    public void HandleLowMemory()
    {
        Log.Error("[ML] Android issued low memory warning.");
        LogMemoryStats();
    }

    /// <summary>
    /// Logs first and waits afterwards, so the first report comes at once. The loop has no end of
    /// its own, and it reads logInterval anew each round, so a changed value counts from the next
    /// wait.
    /// </summary>
    public IEnumerable<Wait> LogMemoryRoutine()
    {
        while (true)
        {
            LogMemoryStats();
            yield return Wait.Seconds(logInterval);
        }
    }

    protected override void OnCreate() => Singleton.Claim(this, persistent: true);

    /// <summary>
    /// Paired with OnDisable, so a disabled component does not answer low-memory warnings.
    /// </summary>
    protected override void OnEnable() => App.LowMemory.Add(HandleLowMemory);

    protected override void OnFirstFrame() => StartRoutine(LogMemoryRoutine());

    protected override void OnDisable() => App.LowMemory.Remove(HandleLowMemory);

    private static void Report(string quantity, long bytes) =>
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"[ML] {quantity}: {bytes / BytesPerMegabyte} MB"));
}
