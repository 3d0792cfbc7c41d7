using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Checks that an X display answers before the window is opened: Raylib goes on after a failed start of its
/// window system and crashes, so the program says what is missing instead.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when a display answers; otherwise what is wrong.</summary>
    public static string? Problem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display: the DISPLAY environment variable is not set.";
        }

        try
        {
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero)
            {
                return $"no X display answers at {display}.";
            }

            _ = XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is not installed.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
