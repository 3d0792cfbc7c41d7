using System.Globalization;
using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Closes a program's window as a player does with the title bar's close button: the window manager's request
/// (WM_PROTOCOLS / WM_DELETE_WINDOW) sent to the window. The test displays have no window manager and xdotool's
/// windowclose destroys the window under the program instead of asking it, so the message is sent through Xlib.
/// </summary>
internal static class TourWindowClose
{
    private const int ClientMessage = 33;

    // An XEvent is a union of 24 longs on 64-bit Xlib; the client message's fields sit at these offsets in it.
    private const int EventSize = 24 * 8;
    private const int WindowOffset = 32;
    private const int MessageTypeOffset = 40;
    private const int FormatOffset = 48;
    private const int DataOffset = 56;

    /// <summary>Asks the window <paramref name="window"/> (xdotool's decimal id) on the test's display to close.</summary>
    public static void Request(string window)
    {
        var id = ulong.Parse(window, NumberStyles.None, CultureInfo.InvariantCulture);
        var name = TestDisplay.Current?.Name ?? Environment.GetEnvironmentVariable("DISPLAY")
            ?? throw new InvalidOperationException("No display to close a window on: the test started none and DISPLAY is not set.");
        var display = XOpenDisplay(name);
        Assert.True(display != IntPtr.Zero, $"Xlib could not open the display {name}.");
        try
        {
            var protocols = XInternAtom(display, "WM_PROTOCOLS", false);
            var delete = XInternAtom(display, "WM_DELETE_WINDOW", false);
            var message = Marshal.AllocHGlobal(EventSize);
            try
            {
                for (var i = 0; i < EventSize; i += 8)
                {
                    Marshal.WriteInt64(message, i, 0);
                }

                Marshal.WriteInt32(message, 0, ClientMessage);
                Marshal.WriteInt64(message, WindowOffset, (long)id);
                Marshal.WriteInt64(message, MessageTypeOffset, (long)protocols);
                Marshal.WriteInt32(message, FormatOffset, 32);
                Marshal.WriteInt64(message, DataOffset, (long)delete);
                Assert.True(XSendEvent(display, id, false, 0, message) != 0, $"Xlib did not send the close request to window {window}.");
                XFlush(display);
            }
            finally
            {
                Marshal.FreeHGlobal(message);
            }
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, IntPtr message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
