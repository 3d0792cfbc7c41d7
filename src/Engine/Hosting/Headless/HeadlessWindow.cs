using Engine.Device;

namespace Engine.Hosting.Headless;

/// <summary>A window that exists only in tests: its size, DPI and minimised state are set by the test.</summary>
public sealed class HeadlessWindow : IWindow
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public float Dpi { get; set; } = 96f;

    public bool IsMinimized { get; set; }

    public string Title { get; set; } = "Vuzizo";

    public int TargetFrameRate { get; set; } = 60;

    public PointerCursor Cursor { get; set; }
}
