using System.Diagnostics;
using Fixtures;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Benchmarks.Startup;

/// <summary>
/// Boots the start-up to the main menu against the fixture on loopback, as a new guest and then as the same user
/// returning, and prints per boot: the frames a 60 fps program spends (the frame clock's time; transfers hold it),
/// the loop's frames (also those spun while a transfer was in flight), the wall time and the backend requests.
/// </summary>
public static class StartupBootFigures
{
    public static void Report(int runs)
    {
        var backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        try
        {
            var newGuest = new List<Boot>();
            var returning = new List<Boot>();
            for (var run = 0; run < runs; run++)
            {
                var folder = Directory.CreateTempSubdirectory("vuzizo-boot-figures-").FullName;
                try
                {
                    newGuest.Add(Measure(backend, folder, guest: true));
                    returning.Add(Measure(backend, folder, guest: false));
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
            }

            Print("new guest", newGuest);
            Print("returning user", returning);
        }
        finally
        {
            backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static Boot Measure(BackendFixture backend, string folder, bool guest)
    {
        var before = backend.Requests.All.Count;
        using var bed = new StartupBootBed(backend, folder: folder);
        if (guest)
        {
            bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        }

        var clock = Stopwatch.StartNew();
        bed.BootToMenu();
        clock.Stop();
        var requests = backend.Requests.All.Skip(before).GroupBy(r => r.Path).ToDictionary(g => g.Key, g => g.Count());
        return new Boot((int)Math.Round(bed.Host.Clock.UnscaledTime * 60), bed.Frames, clock.Elapsed.TotalMilliseconds, requests);
    }

    private static void Print(string name, List<Boot> boots)
    {
        var wall = boots.Select(b => b.WallMilliseconds).Order().ToList();
        var requests = boots[^1].Requests;
        Console.WriteLine(
            $"{name}: {Median(boots.Select(b => (double)b.ClockFrames))} frames at 60 fps, {Median(boots.Select(b => (double)b.LoopFrames))} loop frames, " +
            $"wall {Median(wall):F1} ms median ({wall[0]:F1}–{wall[^1]:F1}), {requests.Values.Sum()} requests: " +
            string.Join(", ", requests.OrderBy(r => r.Key, StringComparer.Ordinal).Select(r => $"{r.Key} × {r.Value}")));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private sealed record Boot(int ClockFrames, long LoopFrames, double WallMilliseconds, Dictionary<string, int> Requests);
}
