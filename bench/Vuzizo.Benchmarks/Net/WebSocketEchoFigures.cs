using System.Diagnostics;

namespace Vuzizo.Benchmarks.Net;

/// <summary>
/// Prints the round trip and burst of <see cref="WebSocketEchoBenchmarks"/> timed in one process, the engine client and
/// ClientWebSocket taking turns batch by batch on the same echo server, so that a change of the machine's load falls on
/// both alike; each figure is the median over the batches, and the ratio is the engine's time over ClientWebSocket's.
/// </summary>
public static class WebSocketEchoFigures
{
    public static void Report(int batches)
    {
        foreach (var size in new[] { 32, 4096 })
        {
            var bench = new WebSocketEchoBenchmarks { PayloadBytes = size };
            bench.SetupAsync().GetAwaiter().GetResult();
            try
            {
                Compare($"round trip {size} B", batches, bench.EngineClientRoundTrip, bench.ClientWebSocketRoundTrip);
                Compare($"burst {size} B", batches, bench.EngineClientBurst, bench.ClientWebSocketBurst);
            }
            finally
            {
                bench.CleanupAsync().GetAwaiter().GetResult();
            }
        }
    }

    private static void Compare(string name, int batches, Func<Task<int>> engine, Func<Task<int>> dotnet)
    {
        var ours = new List<double>();
        var theirs = new List<double>();
        for (var i = 0; i < batches / 10 + 1; i++)
        {
            Time(engine);
            Time(dotnet);
        }

        for (var i = 0; i < batches; i++)
        {
            ours.Add(Time(engine));
            theirs.Add(Time(dotnet));
        }

        var (a, b) = (Median(ours), Median(theirs));
        Console.WriteLine($"{name}: engine {a:F2} µs, ClientWebSocket {b:F2} µs per message, ratio {a / b:F2}");
    }

    // Microseconds per message of one batch.
    private static double Time(Func<Task<int>> batch)
    {
        var clock = Stopwatch.StartNew();
        batch().GetAwaiter().GetResult();
        return clock.Elapsed.TotalMicroseconds / WebSocketEchoBenchmarks.Batch;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
