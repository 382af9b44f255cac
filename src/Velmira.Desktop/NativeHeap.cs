using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmira.Desktop;

/// <summary>
/// Settles how the C library on Linux keeps the memory that native code asks of it, so that what is freed goes back to
/// the system or to the next that asks, instead of staying in the process.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    // Pictures, their halvings and the larger files that they are decoded from. Mapping smaller blocks too makes the
    // heap smaller at first, but no smaller after a few dozen tasks.
    private const int MmapThreshold = 256 << 10;

    // The main thread's heap and one for all the others. By default each thread that allocates gets a heap of its own,
    // up to eight for each processor: the graphics driver's threads and those that decode pictures each keep the
    // blocks that they freed, which no other thread reuses.
    private const int Arenas = 2;

    // Giving back the free pages takes half a millisecond or so.
    private static readonly TimeSpan GiveBackInterval = TimeSpan.FromSeconds(1);

    private static bool isTuned;
    private static long lastGivenBack;

    /// <summary>Call it before the window is made, whose graphics driver starts threads of its own.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // By default the library raises the size from which it maps a block of its own each time such a block is
            // freed, up to 32 MB, and then serves every decoded picture from its heap, where the freed ones stay: a
            // player who works through the tasks sees the memory grow by one picture at a time although no more of
            // them are held.
            SetOption(MmapThresholdOption, MmapThreshold);
            SetOption(ArenaMaxOption, Arenas);
            isTuned = true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own way with memory.
        }
    }

    /// <summary>
    /// Now and then hands the system the pages that lie free between blocks still in use. The library gives back only
    /// what is free at the top of a heap, and a frame's small blocks, freed in another order than they were taken,
    /// leave tens of megabytes below it.
    /// </summary>
    public static void GiveBackNowAndThen()
    {
        if (!isTuned || Stopwatch.GetElapsedTime(lastGivenBack) < GiveBackInterval)
            return;
        Trim(0);
        lastGivenBack = Stopwatch.GetTimestamp();
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
