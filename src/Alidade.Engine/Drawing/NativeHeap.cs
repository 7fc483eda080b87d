using System.Runtime.InteropServices;

namespace Alidade.Engine;

/// <summary>
/// The GNU allocator keeps freed blocks for itself, in a pool for each thread. With pictures decoded on many threads that comes
/// to a hundred megabytes which the system never gets back. With any other allocator this does nothing.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostPools = -8;

    /// <summary>
    /// Caps the pools and hands large blocks back as soon as they are freed. A thread that has asked for memory already keeps
    /// a pool of its own, so a host calls this before it starts any.
    /// </summary>
    public static void Configure()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null) return;
        set(MapThreshold, 512 << 10);
        set(TrimThreshold, 4 << 20);
        set(MostPools, 2);
    }

    internal static void HandBackFreePages()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found) ? found : 0;
}
