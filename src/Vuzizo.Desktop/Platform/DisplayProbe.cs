using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Checks that an X display answers before the window is opened: Raylib goes on after a failed start of its
/// window system and crashes, so the program says what is missing instead. The probe's connection stays open until
/// the window is up (<see cref="Dispose"/>): an X server whose last client leaves starts itself over, as a display
/// without a desktop does, and the window would wait for that.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private IntPtr _connection;

    private DisplayProbe(IntPtr connection, string? problem)
    {
        _connection = connection;
        Problem = problem;
    }

    /// <summary>Null when a display answers; otherwise what is wrong.</summary>
    public string? Problem { get; }

    /// <summary>Connects to the display named by DISPLAY, or says why it cannot.</summary>
    public static DisplayProbe Connect()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return new DisplayProbe(IntPtr.Zero, "no display: the DISPLAY environment variable is not set.");
        }

        try
        {
            var connection = XOpenDisplay(null);
            return connection == IntPtr.Zero
                ? new DisplayProbe(IntPtr.Zero, $"no X display answers at {display}.")
                : new DisplayProbe(connection, null);
        }
        catch (DllNotFoundException)
        {
            return new DisplayProbe(IntPtr.Zero, "the X11 client library (libX11.so.6) is not installed.");
        }
    }

    /// <summary>Closes the probe's connection.</summary>
    public void Dispose()
    {
        if (_connection != IntPtr.Zero)
        {
            _ = XCloseDisplay(_connection);
            _connection = IntPtr.Zero;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
