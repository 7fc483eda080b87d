using System.Diagnostics;

namespace Alidade.Engine;

/// <summary>The process's memory in bytes, all read at one moment.</summary>
/// <param name="Allocated">What it holds in physical memory.</param>
/// <param name="Reserved">What it has asked the system for, used or not.</param>
public readonly record struct MemoryCounters(long Allocated, long Reserved, long HeapSize, long HeapUsed)
{
    public long UnusedReserved => Reserved - Allocated;

    public static MemoryCounters Read()
    {
        using var process = Process.GetCurrentProcess();
        var (allocated, heapUsed) = (process.WorkingSet64, GC.GetTotalMemory(forceFullCollection: false));
        var heapSize = Math.Max(heapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
        return new(allocated, Math.Max(allocated, process.PrivateMemorySize64), heapSize, heapUsed);
    }
}
