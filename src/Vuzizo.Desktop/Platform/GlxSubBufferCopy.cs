using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Copies a rectangle of the window's back buffer to the window without swapping (GLX_MESA_copy_sub_buffer), leaving the
/// back buffer as it is: a renderer that never swaps keeps its last frame there, paints only what changed and sends only
/// that. Offered by Mesa's drivers, the software rasteriser among them; where the window's context is not GLX's or the
/// extension is missing, there is none.
/// </summary>
internal sealed unsafe class GlxSubBufferCopy
{
    public const string Extension = "GLX_MESA_copy_sub_buffer";

    private const string Gl = "libGL.so.1";
    private const int GlxScreen = 0x800C;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private GlxSubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = copy;
    }

    /// <summary>The copy for the current context's window, or none with why not.</summary>
    public static GlxSubBufferCopy? TryOpen(out string why)
    {
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            var context = glXGetCurrentContext();
            if (display == 0 || drawable == 0 || context == 0)
            {
                why = "the window's context is not a GLX one";
                return null;
            }

            var screen = glXQueryContext(display, context, GlxScreen, out var number) == 0 ? number : 0;
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? string.Empty;
            if (!HasExtension(extensions, Extension))
            {
                why = "the driver has no " + Extension;
                return null;
            }

            var copy = glXGetProcAddressARB("glXCopySubBufferMESA");
            if (copy == 0)
            {
                why = "the driver names " + Extension + " but gives no glXCopySubBufferMESA";
                return null;
            }

            why = string.Empty;
            return new GlxSubBufferCopy(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            why = "no GLX library (" + exception.Message + ")";
            return null;
        }
    }

    /// <summary>Whether a space-separated extension list names <paramref name="name"/> itself (not a longer name it starts).</summary>
    public static bool HasExtension(string extensions, string name) =>
        extensions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(name, StringComparer.Ordinal);

    /// <summary>
    /// Sends the rectangle at <paramref name="x"/>, <paramref name="y"/> (from the window's top left) of a window
    /// <paramref name="windowHeight"/> pixels high; the driver flushes what was drawn first.
    /// </summary>
    public void Copy(int x, int y, int width, int height, int windowHeight)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        // GL counts rows from the bottom.
        _copy(_display, _drawable, x, windowHeight - y - height, width, height);
    }

    [DllImport(Gl)]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(Gl)]
    private static extern nint glXGetCurrentDrawable();

    [DllImport(Gl)]
    private static extern nint glXGetCurrentContext();

    [DllImport(Gl)]
    private static extern int glXQueryContext(nint display, nint context, int attribute, out int value);

    [DllImport(Gl)]
    private static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport(Gl, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint glXGetProcAddressARB([MarshalAs(UnmanagedType.LPStr)] string name);
}
