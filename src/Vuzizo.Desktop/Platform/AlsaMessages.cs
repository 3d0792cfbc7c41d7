using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Keeps the sound library's own error lines off the console while the audio device is looked for: on a machine
/// without a sound card ALSA prints a few dozen "cannot find card" lines, where our one line says the same.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Runs <paramref name="action"/> with ALSA's error lines dropped, then gives ALSA its own printer back.</summary>
    public static void Hush(Action action)
    {
        var hushed = TrySetHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop);
        try
        {
            action();
        }
        finally
        {
            if (hushed)
            {
                TrySetHandler(0);
            }
        }
    }

    // A null handler is ALSA's default one, which prints to the standard error.
    private static bool TrySetHandler(nint handler)
    {
        try
        {
            return SetErrorHandler(handler) == 0;
        }
        catch (DllNotFoundException)
        {
            // Without ALSA there is nothing to hush.
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    // ALSA calls this with its format's arguments after these five, which are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(nint handler);
}
