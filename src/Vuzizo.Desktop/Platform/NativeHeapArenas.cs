using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Keeps the C heap of a long session from growing with the number of threads that ever touched it. glibc gives a
/// thread that finds the heap busy an arena of its own, up to eight for each core, and keeps the pages each arena
/// once held; over an evening of games the runtime's, the network's and the sound's threads spread over dozens of
/// them, and the resident memory creeps up by tens of megabytes that nothing uses. The program allocates little
/// natively, from few threads at a time, so two arenas serve it as fast.
/// </summary>
internal static partial class NativeHeapArenas
{
    /// <summary>The arenas the program's C heap is limited to.</summary>
    public const int Limit = 2;

    /// <summary>Whether the C library took the limit at start.</summary>
    public static bool IsLimited { get; private set; }

    // mallopt's parameter number for the arenas' limit (M_ARENA_MAX in malloc.h).
    private const int ArenaMaxOption = -8;

    /// <summary>
    /// Limits the arenas; true when the C library took the limit, false on another system or C library (musl has
    /// no such option, and needs none). Called first thing at start: glibc fixes its limit once it has made more
    /// than eight arenas.
    /// </summary>
    public static bool TryLimit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            // mallopt answers 1 when it took the option, 0 when it refused it.
            IsLimited = SetOption(ArenaMaxOption, Limit) == 1;
            return IsLimited;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
