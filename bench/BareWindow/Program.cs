using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace BareWindow;

/// <summary>
/// Opens a Raylib window as the program does (1280 × 720, resizable, without the frame-rate cap), presents one frame
/// (the felt cleared, one line of text in Raylib's own font) and prints, as the program does, how long after the
/// process started that frame was presented. With <c>--hold &lt;seconds&gt; [--fps &lt;n&gt;]</c> it goes on drawing
/// that frame at <c>n</c> frames a second (30 by default, the program's own rate for a new player) until that many
/// seconds after the start, the yardstick of the program held open at its menu as long (its memory, its CPU).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var hold = Option(args, "--hold", 0);
        var fps = (int)Option(args, "--fps", 30);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Bare window");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }

        Raylib.SetTargetFPS(0);
        Draw();
        using var process = Process.GetCurrentProcess();
        var seconds = (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalSeconds;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Bare window ## first frame presented {seconds:0.000} s after start"));
        if (hold > 0)
        {
            Raylib.SetTargetFPS(fps);
            var frames = 1;
            while (!Raylib.WindowShouldClose() && (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalSeconds < hold)
            {
                Draw();
                frames++;
            }

            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Bare window ## held {frames} frames at {fps} a second"));
        }

        Raylib.CloseWindow();
        return 0;
    }

    private static void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(21, 101, 52, 255));
        Raylib.DrawText("Bare window", 40, 40, 40, new Color(230, 190, 90, 255));
        Raylib.EndDrawing();
    }

    private static double Option(string[] args, string name, double fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && double.TryParse(args[at + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
