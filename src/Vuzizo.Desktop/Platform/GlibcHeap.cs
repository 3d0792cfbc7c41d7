using System.Runtime.InteropServices;
using Engine.Memory;

namespace Vuzizo.Desktop.Platform;

/// <summary>The C heap of glibc, the C library of the Linux systems the program runs on, trimmed with malloc_trim.</summary>
internal sealed partial class GlibcHeap : INativeHeap
{
    private const string Library = "libc.so.6";

    private GlibcHeap()
    {
    }

    /// <summary>The heap on Linux with glibc; none elsewhere (another C library, another system), where nothing is trimmed.</summary>
    public static GlibcHeap? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
        {
            return null;
        }

        var found = NativeLibrary.TryGetExport(library, "malloc_trim", out _);
        NativeLibrary.Free(library);
        return found ? new GlibcHeap() : null;
    }

    /// <inheritdoc />
    public bool GiveBackFreePages() => Trim(0) == 1;

    // malloc_trim(pad): gives back the free pages of every arena, keeping pad bytes at the top of the first one; 1 when
    // it gave back some.
    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
