using System.Runtime.InteropServices;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Counts the presses and releases of the primary mouse button as the X server sees them (XInput 2's raw events on a
/// connection of its own, read on a background thread). Raylib only keeps the button's state at each poll, so a click
/// pressed and released within one long frame leaves no trace there; these counts show it. Without XInput 2 nothing
/// is counted and the program keeps Raylib's view alone. <see cref="Engine.Device.HiddenClicks"/> matches the counts with what
/// Raylib showed. The last release's own time is kept too, so that what a tap starts can be timed from the tap rather
/// than from the frame that saw it.
/// </summary>
internal sealed partial class RawClicks : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const int EventSize = 192;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private int _presses;
    private int _releases;
    private int _settledPresses;
    private int _settledReleases;
    private long _releasedAt;
    private long _settledReleasedAt;
    private readonly ManualResetEventSlim _clicked = new();
    private volatile bool _stopped;

    private RawClicks(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
        new Thread(Read) { IsBackground = true, Name = "Raw clicks" }.Start();
    }

    /// <summary>Starts counting, or answers null when the display has no XInput 2.</summary>
    public static RawClicks? Start()
    {
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            // From XInput 2.1 on, raw events reach the root window during grabs too, as the press's implicit grab is.
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                return null;
            }

            var mask = Marshal.AllocHGlobal(4);
            var masks = Marshal.AllocHGlobal(16);
            try
            {
                // Bits 15 and 16 of the event mask: byte 1's top bit and byte 2's lowest.
                Marshal.WriteInt32(mask, 0);
                Marshal.WriteByte(mask, 1, 0x80);
                Marshal.WriteByte(mask, 2, 0x01);
                Marshal.WriteInt32(masks, 0, AllMasterDevices);
                Marshal.WriteInt32(masks, 4, 4);
                Marshal.WriteIntPtr(masks, 8, mask);
                _ = XISelectEvents(display, XDefaultRootWindow(display), masks, 1);
                _ = XFlush(display);
            }
            finally
            {
                Marshal.FreeHGlobal(masks);
                Marshal.FreeHGlobal(mask);
            }

            return new RawClicks(display, opcode);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Called on the main thread right after the window has polled its events: the clicks counted until now are those
    /// whose pointer moves the poll has seen, so <see cref="Take"/> hands them out with the pointer where they were. A
    /// click counted later, during a long piece of work after the poll, waits for the next poll.
    /// </summary>
    public void Settle()
    {
        _settledPresses += Interlocked.Exchange(ref _presses, 0);
        _settledReleases += Interlocked.Exchange(ref _releases, 0);
        if (Interlocked.Exchange(ref _releasedAt, 0) is var releasedAt and not 0)
        {
            _settledReleasedAt = releasedAt;
        }
    }

    /// <summary>
    /// The presses and releases settled since the last call, and when the last of those releases was made (a
    /// <see cref="System.Diagnostics.Stopwatch"/> timestamp; none without a release).
    /// </summary>
    public (int Presses, int Releases, long? ReleasedAt) Take()
    {
        var taken = (_settledPresses, _settledReleases, _settledReleasedAt == 0 ? (long?)null : _settledReleasedAt);
        _settledPresses = 0;
        _settledReleases = 0;
        _settledReleasedAt = 0;
        return taken;
    }

    /// <summary>
    /// Waits up to <paramref name="seconds"/>, and less when the button goes down or up meanwhile (true then), so that
    /// a frame that waits for the frame rate starts as soon as a tap comes rather than up to a frame later.
    /// </summary>
    public bool WaitForButton(double seconds)
    {
        var woken = _clicked.Wait(TimeSpan.FromSeconds(seconds));
        _clicked.Reset();
        return woken;
    }

    /// <summary>Stops counting; the reading thread ends with the process, as it waits on the server.</summary>
    public void Dispose() => _stopped = true;

    private void Read()
    {
        var buffer = Marshal.AllocHGlobal(EventSize);
        while (!_stopped)
        {
            _ = XNextEvent(_display, buffer);
            if (Marshal.ReadInt32(buffer, 0) != GenericEvent || Marshal.ReadInt32(buffer, 32) != _opcode || !XGetEventData(_display, buffer))
            {
                continue;
            }

            // The cookie: its event type at 36 and its data at 48; the raw event's button ("detail") at 56 of the data.
            var type = Marshal.ReadInt32(buffer, 36);
            var data = Marshal.ReadIntPtr(buffer, 48);
            if (data != IntPtr.Zero && Marshal.ReadInt32(data, 56) == PrimaryButton)
            {
                if (type == RawButtonPress)
                {
                    Interlocked.Increment(ref _presses);
                    _clicked.Set();
                }
                else if (type == RawButtonRelease)
                {
                    // The raw event's time (the server's milliseconds) at 40 of the data.
                    var at = Engine.Device.ServerEventTime.Timestamp((ulong)Marshal.ReadInt64(data, 40), System.Diagnostics.Stopwatch.GetTimestamp(), System.Diagnostics.Stopwatch.Frequency);
                    Interlocked.Exchange(ref _releasedAt, at);
                    Interlocked.Increment(ref _releases);
                    _clicked.Set();
                }
            }

            XFreeEventData(_display, buffer);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, IntPtr xevent);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, ulong window, IntPtr masks, int count);
}
