using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.Desktop.Development;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Style;

namespace Vuzizo.Scenes;

/// <summary>
/// The scrolled widgets in the window: the carousel of 30 tiles and the list of 10,000 rows swept for 600 frames,
/// each frame run and painted without the frame-rate cap; prints the median and 95th-percentile frame times and the
/// managed memory allocated per frame.
/// </summary>
internal static class WidgetScrollBenchmark
{
    public static void Run(RaylibWindow window, RaylibRenderer renderer, IConsoleLog console)
    {
        foreach (var page in StyleSprites.Atlas.Sprites.Select(s => s.Texture).Distinct())
        {
            renderer.Pages.Get(page);
        }

        var world = new UiWorld(new Vector2(window.Width, window.Height), UiSceneRunner.ReferenceResolution) { FontMetrics = renderer.FontMetrics };
        var scene = WidgetScrollScene.Build(world);

        // One sweep to warm up: glyph pages, text layouts, rows made, the JIT.
        for (var i = 0; i < WidgetScrollScene.Frames; i++)
        {
            renderer.Render(scene.Step(), Palette.FeltDark);
        }

        var frames = new List<double>(WidgetScrollScene.Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < WidgetScrollScene.Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Render(scene.Step(), Palette.FeltDark);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var sorted = frames.Order().ToList();
        console.Log(string.Create(CultureInfo.InvariantCulture,
            $"bench: widgets scroll, carousel of {WidgetScrollScene.Tiles} tiles and list of {WidgetScrollScene.Rows} rows over {WidgetScrollScene.Frames} frames: " +
            $"median {sorted[sorted.Count / 2]:0.000} ms, 95th percentile {sorted[(int)(sorted.Count * 0.95)]:0.000} ms, " +
            $"allocated per frame {allocated / (double)WidgetScrollScene.Frames / 1024:0.0} KiB, process peak {FrameStatistics.PeakMemoryMegabytes():0} MB; {window.Width}x{window.Height}"));
    }
}
