using System.Globalization;
using System.Runtime;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Where a long frame's time went, as running totals taken at the end of each frame: painting (the present's own
/// time left out), and within it making sprite pages and rasterising glyphs; compiling methods on the main thread;
/// the collector's pauses. The difference of two readings is one frame's share.
/// </summary>
internal readonly record struct FrameCosts(TimeSpan Painting, TimeSpan Pages, TimeSpan Glyphs, TimeSpan Compiling, long Compiled, TimeSpan Collecting)
{
    /// <summary>The totals so far.</summary>
    public static FrameCosts Now(RaylibRenderer renderer)
    {
        var (painting, pages, glyphs) = renderer.DrawingTimes();
        return new FrameCosts(painting, pages, glyphs, JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.GetTotalPauseDuration());
    }

    /// <summary>What was spent since <paramref name="earlier"/>, as the long frame's line tells it.</summary>
    public string Since(FrameCosts earlier) => string.Create(CultureInfo.InvariantCulture,
        $"painting {(Painting - earlier.Painting).TotalMilliseconds:0} ms: pages {(Pages - earlier.Pages).TotalMilliseconds:0} ms, glyphs {(Glyphs - earlier.Glyphs).TotalMilliseconds:0} ms; " +
        $"compiling {(Compiling - earlier.Compiling).TotalMilliseconds:0} ms, {Compiled - earlier.Compiled} methods; collector paused {(Collecting - earlier.Collecting).TotalMilliseconds:0} ms");
}
