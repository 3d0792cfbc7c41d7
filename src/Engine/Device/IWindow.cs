namespace Engine.Device;

/// <summary>The program's window as the engine sees it: client size in pixels, the monitor's DPI, and its state.</summary>
public interface IWindow
{
    /// <summary>Client width in pixels.</summary>
    int Width { get; }

    /// <summary>Client height in pixels.</summary>
    int Height { get; }

    /// <summary>Dots per inch of the monitor the window is on; 96 when unknown.</summary>
    float Dpi { get; }

    /// <summary>True while the window is minimised (the app is in the background).</summary>
    bool IsMinimized { get; }

    string Title { get; }

    /// <summary>The frame rate the window waits for between frames; 0 runs uncapped.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The pointer's shape over the window; the arrow until the app asks for another.</summary>
    PointerCursor Cursor { get; set; }
}
