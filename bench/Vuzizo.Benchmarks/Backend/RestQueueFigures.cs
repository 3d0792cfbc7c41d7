using System.Diagnostics;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.Rest;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Benchmarks.Backend;

/// <summary>
/// Prints the wall time and the frames that twenty grants queued at once take through the REST service against the
/// fixture on loopback, each run on a fresh service, with the frames paced at 60 per second as in the program. The
/// service sends one request at a time with a frame between them, so the frames a grant costs bound the queue's time.
/// </summary>
public static class RestQueueFigures
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public static void Report(int runs, int grants)
    {
        var backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        try
        {
            var times = new List<double>();
            var frames = new List<long>();
            var waiting = new List<long>();
            for (var run = 0; run < runs; run++)
            {
                using var client = new GraphQlClientBed(backend, new FixedAuthentication());
                using var rest = new RestClientBed(client.Http.Host, client.Backend);
                rest.Start();
                rest.Service.Activate();
                var host = client.Http.Host;
                host.Frame(0);
                var protocol = new RestProtocol(rest.Service);
                var answered = 0;
                var inFlight = 0L;
                var start = host.Clock.FrameCount;
                var clock = Stopwatch.StartNew();
                for (var i = 0; i < grants; i++)
                {
                    protocol.GrantShopItem("chips", 100, "bench").Subscribe(_ => answered++);
                }

                while (answered < grants)
                {
                    var frameStart = clock.Elapsed;
                    inFlight += client.Http.Proxies.InFlight ? 1 : 0;
                    host.Frame((float)FrameTime.TotalSeconds);
                    var left = FrameTime - (clock.Elapsed - frameStart);
                    if (left > TimeSpan.Zero)
                    {
                        Thread.Sleep(left);
                    }
                }

                clock.Stop();
                times.Add(clock.Elapsed.TotalMilliseconds);
                frames.Add(host.Clock.FrameCount - start);
                waiting.Add(inFlight);
            }

            var medianFrames = Median(frames);
            Console.WriteLine(
                $"{grants} grants queued at once at 60 fps, {runs} runs ({backend.Module<RestModule>().Grants.Count} granted): median {Median(times):F0} ms wall, " +
                $"{medianFrames} frames ({medianFrames / (double)grants:F2} per grant; {Median(waiting)} frames began with a transfer in flight)");
        }
        finally
        {
            backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static T Median<T>(List<T> values) => values.Order().ElementAt(values.Count / 2);
}
