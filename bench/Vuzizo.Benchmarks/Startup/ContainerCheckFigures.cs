using System.Diagnostics;
using System.Globalization;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Benchmarks.Startup;

/// <summary>
/// The development build's check of every container at the first menu (every scene's bindings, the game servers and
/// every declared screen's template), run on the whole app composed as the program composes it and booted offline to
/// its menu: the time on the main thread, the bytes it allocates there, and the managed heap it leaves behind once
/// collected, each run on an app of its own.
/// </summary>
internal static class ContainerCheckFigures
{
    public static void Report(int runs)
    {
        var figures = new List<(double Ms, long Allocated, long Left)>();
        for (var run = 0; run < runs; run++)
        {
            using var bed = new CompositionBed();
            bed.BootToMenu();
            var before = GC.GetTotalMemory(forceFullCollection: true);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            bed.Root.Validate();
            clock.Stop();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            figures.Add((clock.Elapsed.TotalMilliseconds, allocated, GC.GetTotalMemory(forceFullCollection: true) - before));
        }

        static double Median(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            return sorted[sorted.Length / 2];
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"the container check at the offline menu, {runs} runs: median {Median(figures.Select(f => f.Ms)):0} ms (runs: {string.Join(" ", figures.Select(f => f.Ms.ToString("0", CultureInfo.InvariantCulture)))}), " +
            $"{Median(figures.Select(f => f.Allocated / 1e6)):0.0} MB allocated, {Median(figures.Select(f => f.Left / 1e6)):0.0} MB left on the managed heap"));
    }
}
