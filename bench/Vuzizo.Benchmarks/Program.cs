using System.Globalization;
using BenchmarkDotNet.Running;
using Vuzizo.Benchmarks.Backend;
using Vuzizo.Benchmarks.Game;
using Vuzizo.Benchmarks.Injection;
using Vuzizo.Benchmarks.Interface;
using Vuzizo.Benchmarks.Managers;
using Vuzizo.Benchmarks.Net;
using Vuzizo.Benchmarks.Startup;

namespace Vuzizo.Benchmarks;

/// <summary>
/// Runs the benchmarks picked on the command line, e.g. <c>--filter '*Signal*'</c>; <c>--computer-versus-random</c>
/// prints the computer player's share of won rounds instead, <c>--progression-sync-figures</c> the first synchronisation of
/// a heavy player into every manager, <c>--online-game-figures</c> the time and messages of whole
/// online games against the fixture, <c>--startup-chart-figures</c> the start-up chart's size, <c>--rest-queue-figures</c>
/// the time and frames of twenty grants queued at once through the REST service against the fixture,
/// <c>--deep-link-figures</c> how 100,000 seeded random deep links read, <c>--startup-boot-figures</c> the frames, time and
/// requests of a boot to the main menu against the fixture, <c>--random-rounds SeededRandom|XorShift N</c> plays N thousand
/// random rounds without measuring them (for an instruction count), <c>--list-sweeps N</c> sweeps the recycling list of 10,000
/// rows N times over (for an instruction count), <c>--websocket-figures</c> the WebSocket round trip
/// and burst against ClientWebSocket timed in turns in one process, <c>--container-growth-figures</c> how the
/// container's build and resolve grows with its bindings, <c>--container-builds B N [--spread K]</c> builds a graph of B bindings N
/// times without measuring them (for an instruction or cache-miss count), K such graphs over classes of their own in
/// turn with <c>--spread</c>, <c>--invoker-builds B N [--spread K]</c> the same graphs' objects through their
/// constructor invokers alone, without a container, <c>--container-check-figures</c> the development build's check of
/// every container at the first menu.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Contains("--online-game-figures"))
        {
            OnlineGameFigures.Report(20);
            return;
        }

        if (args.Contains("--progression-sync-figures"))
        {
            ProgressionSyncFigures.Report(12);
            return;
        }

        if (args.Contains("--startup-boot-figures"))
        {
            StartupBootFigures.Report(20);
            return;
        }

        if (args.Contains("--container-check-figures"))
        {
            ContainerCheckFigures.Report(5);
            return;
        }

        if (args.Contains("--startup-chart-figures"))
        {
            StartupChartFigures.Report();
            return;
        }

        if (args.Contains("--deep-link-figures"))
        {
            DeepLinkParserBenchmarks.Report();
            return;
        }

        if (args.Contains("--rest-queue-figures"))
        {
            RestQueueFigures.Report(runs: 9, grants: 20);
            return;
        }

        if (Array.IndexOf(args, "--random-rounds") is var at and >= 0 && at + 2 < args.Length)
        {
            RandomRoundBenchmarks.Play(args[at + 1], int.Parse(args[at + 2], System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        if (Array.IndexOf(args, "--list-sweeps") is var sweepsAt and >= 0 && sweepsAt + 1 < args.Length)
        {
            WidgetScrollBenchmarks.SweepList(int.Parse(args[sweepsAt + 1], CultureInfo.InvariantCulture));
            return;
        }

        var containerAt = Array.IndexOf(args, "--container-builds");
        var builds = containerAt >= 0 ? containerAt : Array.IndexOf(args, "--invoker-builds");
        if (builds >= 0 && builds + 2 < args.Length)
        {
            var bindings = int.Parse(args[builds + 1], CultureInfo.InvariantCulture);
            var count = int.Parse(args[builds + 2], CultureInfo.InvariantCulture);
            var spread = Array.IndexOf(args, "--spread") is var spreadAt and >= 0 && spreadAt + 1 < args.Length
                ? int.Parse(args[spreadAt + 1], CultureInfo.InvariantCulture)
                : 1;
            if (builds == containerAt)
            {
                ContainerGrowthFigures.Build(bindings, count, spread);
            }
            else
            {
                ContainerGrowthFigures.Construct(bindings, count, spread);
            }

            return;
        }

        if (args.Contains("--container-growth-figures"))
        {
            ContainerGrowthFigures.Report(7);
            return;
        }

        if (args.Contains("--websocket-figures"))
        {
            WebSocketEchoFigures.Report(200);
            return;
        }

        if (args.Contains("--computer-versus-random"))
        {
            ComputerPlayerVersusRandom.Report(10_000);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
