/*
 * Times repeated frames of one table scene drawn in two ways and logs a single line of results.
 * Run builds the toolkit world and the direct scene, warms both up, then hands each in turn to
 * Measure, which appends frame times to that side's list and returns the bytes allocated. After
 * the last round, Median reduces each list to one figure. Everything before the timed rounds is
 * ordered so that first-use costs stay out of the samples.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Desktop.Development;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Scenes;

/// <summary>
/// Measures the table scene drawn through the toolkit (components, layout, draw list, painting) against the
/// same scene drawn by direct Raylib calls, in alternating rounds in one run, and prints the median frame
/// times, their ratio and the managed memory each way allocates per frame.
/// </summary>
internal static class UiBenchmark
{
    public static void Run(RaylibWindow window, RaylibRenderer renderer, DesktopFonts fonts, IConsoleLog console, int framesPerRound = 150, int rounds = 8)
    {
        var sprites = BuiltInSprites.Create();
        foreach (var page in sprites.Textures)
        {
            // The result is dropped: the call is there so that a page's first request comes before
            // the heap baseline and the timed frames.
            renderer.Pages.Get(page);
        }

        // Passing true collects garbage before reading, so the later difference approximates what
        // the scene keeps alive. The sprites already exist here and are not counted.
        var heapBefore = GC.GetTotalMemory(true);
        var world = new UiWorld(new Vector2(window.Width, window.Height), UiSceneRunner.ReferenceResolution) { FontMetrics = renderer.FontMetrics };
        TableScene.Build(world, sprites);
        // A zero-length step comes before the second reading, so that what the first frame builds
        // and keeps is counted with the scene.
        world.Step(0);
        var sceneBytes = GC.GetTotalMemory(true) - heapBefore;
        var direct = new DirectTableScene(fonts, renderer.Pages, sprites);
        const float delta = 1f / 60f;

        // Warm both paths up (text layout caches, textures, JIT).
        for (var i = 0; i < 60; i++)
        {
            renderer.Render(world.Step(delta), WidgetGallery.Table);
            direct.Frame(window.Width, window.Height, delta);
        }

        var toolkit = new List<double>();
        var plain = new List<double>();
        long toolkitBytes = 0, plainBytes = 0;
        for (var r = 0; r < rounds; r++)
        {
            // Short alternating rounds spread slow drifts in machine speed over both sides. The
            // defaults give each side 8 × 150 = 1200 samples.
            toolkitBytes += Measure(framesPerRound, toolkit, () => renderer.Render(world.Step(delta), WidgetGallery.Table));
            plainBytes += Measure(framesPerRound, plain, () => direct.Frame(window.Width, window.Height, delta));
        }

        var frames = (double)framesPerRound * rounds;
        var tMed = Median(toolkit);
        var dMed = Median(plain);
        console.Log(string.Create(CultureInfo.InvariantCulture,
            $"bench: toolkit median {tMed:0.000} ms, direct median {dMed:0.000} ms, ratio {tMed / dMed:0.00}; " +
            $"allocated per frame toolkit {toolkitBytes / frames / 1024:0.0} KiB, direct {plainBytes / frames / 1024:0.0} KiB; " +
            $"managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MiB, toolkit scene {sceneBytes / 1024.0:0} KiB, process peak {FrameStatistics.PeakMemoryMegabytes():0} MB; " +
            $"{window.Width}x{window.Height}, {frames} frames each"));
    }

    /// <summary>
    /// Returns bytes allocated by the calling thread alone; work a frame hands to other threads is
    /// not in the figure.
    /// </summary>
    private static long Measure(int frames, List<double> into, Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            // The elapsed time is taken before the sample is stored, so growth of the list does
            // not lengthen the frame.
            into.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Needs at least one value, since an empty list would index -1. An even count averages the two
    /// middle values: 1200 samples use indexes 599 and 600.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
