using System.Runtime.InteropServices;

namespace Velmira.Desktop;

/// <summary>
/// Gives the pixels of large pictures back to the system as soon as they are freed. By default the C library on Linux
/// raises the size from which it maps a block of its own each time such a block is freed, up to 32 MB, and then serves
/// every decoded picture from its heap, where the freed ones stay in the process: a player who works through the tasks
/// sees the memory grow by one picture at a time although no more of them are held.
/// </summary>
internal static partial class LargeBlocks
{
    // Pictures, their halvings and the larger files that they are decoded from. Mapping smaller blocks too makes the
    // heap smaller at first, but no smaller after a few dozen tasks.
    private const int Threshold = 256 << 10;
    private const int MmapThreshold = -3;

    public static void MapEachOfTheirOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, Threshold);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own way with large blocks.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
