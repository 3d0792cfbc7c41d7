using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>The Raylib window: resizable, no MSAA, Escape free for the back key, capped at the target frame rate.</summary>
internal sealed class RaylibWindow : IWindow, IDisposable
{
    private readonly float? _dpiOverride;
    private readonly bool _uncapped;
    private int _targetFps;
    private bool _open;
    private PointerCursor _cursor;

    public RaylibWindow(string title, int width, int height, float? dpiOverride, int targetFps)
    {
        Title = title;
        _dpiOverride = dpiOverride;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException($"The window could not be opened (DISPLAY={Environment.GetEnvironmentVariable("DISPLAY") ?? "unset"}).");
        }

        _open = true;
        Raylib.SetExitKey(KeyboardKey.Null);
        _uncapped = targetFps == 0;
        TargetFrameRate = targetFps;
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public float Dpi => _dpiOverride ?? MonitorDpi();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public string Title { get; }

    /// <summary>A window opened uncapped (for measuring) stays uncapped whatever the settings ask.</summary>
    public int TargetFrameRate
    {
        get => _targetFps;
        set
        {
            _targetFps = _uncapped ? 0 : Math.Max(0, value);
            Raylib.SetTargetFPS(_targetFps);
        }
    }

    /// <summary>The system's own arrow and pointing hand; the window system is asked only when the shape changes.</summary>
    public PointerCursor Cursor
    {
        get => _cursor;
        set
        {
            if (_cursor == value)
            {
                return;
            }

            _cursor = value;
            Raylib.SetMouseCursor(value == PointerCursor.Hand ? MouseCursor.PointingHand : MouseCursor.Default);
            CursorChanged?.Invoke(value);
        }
    }

    /// <summary>Raised after the window asked the window system for a new pointer shape.</summary>
    public event Action<PointerCursor>? CursorChanged;

    /// <summary>True once the user asked to close the window.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }

    private static float MonitorDpi()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var pixels = Raylib.GetMonitorWidth(monitor);
        return millimetres > 0 && pixels > 0 ? pixels / (millimetres / 25.4f) : 96f;
    }
}
