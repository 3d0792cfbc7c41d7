using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace BareWindow;

/// <summary>
/// Opens a Raylib window as the program does (1280 × 720, resizable, without the frame-rate cap), presents one frame
/// (the felt cleared, one line of text in Raylib's own font) and prints, as the program does, how long after the
/// process started that frame was presented.
/// </summary>
public static class Program
{
    public static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Bare window");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }

        Raylib.SetTargetFPS(0);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(21, 101, 52, 255));
        Raylib.DrawText("Bare window", 40, 40, 40, new Color(230, 190, 90, 255));
        Raylib.EndDrawing();
        using var process = Process.GetCurrentProcess();
        var seconds = (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalSeconds;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Bare window ## first frame presented {seconds:0.000} s after start"));
        Raylib.CloseWindow();
        return 0;
    }
}
