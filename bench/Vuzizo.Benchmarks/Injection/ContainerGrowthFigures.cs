using System.Diagnostics;
using System.Reflection;
using Engine.Tests.Injection;

namespace Vuzizo.Benchmarks.Injection;

/// <summary>
/// Prints how <see cref="ContainerBenchmarks"/>' build and resolve grows with the number of bindings, for the container
/// and for Microsoft.Extensions.DependencyInjection, in one process. Every round times each size and each container in
/// turn, so that a change of the machine's load falls on all of them alike rather than on the size that happened to
/// run then (as when each size is a process of its own, minutes apart). Per size and container it gives the time per
/// binding (the median over the rounds), the share of it the collector paused the program, the bytes allocated per
/// binding and the collections of each generation per build.
/// <para>
/// A graph of more bindings is also a graph of more classes, and each class brings data of the runtime's own that
/// every build reads again (its type, constructor and construction code, and what a container keeps about it). To
/// tell the two apart, the rounds also build the largest size's number of bindings as containers of the smallest
/// size, each over classes of its own, in turn: the same classes' worth of data to read, in containers that do not
/// grow. The container grows linearly with its bindings when its largest graph costs as much per binding as that.
/// The rounds also make each size's objects through their constructor invokers alone, without a container: the least
/// any container pays for them, classes' data included. What a container takes above that is its own work.
/// </para>
/// </summary>
public static class ContainerGrowthFigures
{
    private static readonly int[] Sizes = [500, 1000, 2000, 4000];

    public static void Report(int rounds)
    {
        var benches = Sizes.Select(size => new ContainerBenchmarks { Bindings = size }).ToArray();

        // The largest size's bindings as containers of the smallest size, each over classes of its own.
        var spread = Benches(Sizes[0], Sizes[^1] / Sizes[0]);
        foreach (var bench in benches.Concat(spread))
        {
            bench.Setup();
        }

        try
        {
            var ours = Sizes.Select(size => new Figures(size)).ToArray();
            var theirs = Sizes.Select(size => new Figures(size)).ToArray();
            var floor = Sizes.Select(size => new Figures(size)).ToArray();
            var invokers = Sizes.Select(size => Invokers(GraphTypes.Of(size))).ToArray();
            var oursSpread = new Figures(Sizes[0]);
            var theirsSpread = new Figures(Sizes[0]);
            var next = 0;
            for (var round = -1; round < rounds; round++)
            {
                // Round -1 warms every path up and is not counted.
                var counted = round >= 0;
                for (var i = 0; i < Sizes.Length; i++)
                {
                    ours[i].Time(benches[i].BindAndResolveSingles, counted);
                    theirs[i].Time(benches[i].ServiceProviderBuildAndResolveSingletons, counted);
                    var graph = invokers[i];
                    floor[i].Time(() => MakeEach(graph), counted);
                }

                oursSpread.Time(() => spread[next++ % spread.Length].BindAndResolveSingles(), counted);
                theirsSpread.Time(() => spread[next++ % spread.Length].ServiceProviderBuildAndResolveSingletons(), counted);
            }

            for (var i = 0; i < Sizes.Length; i++)
            {
                Console.WriteLine($"{Sizes[i]} bindings: container {ours[i]}; reference {theirs[i]}; " +
                    $"the objects alone through their constructor invokers {floor[i]}");
            }

            var classes = $"{Sizes[^1]:N0} classes";
            Console.WriteLine($"{Sizes[^1]:N0} bindings as {spread.Length} containers of {Sizes[0]} over {classes}: container {oursSpread}; reference {theirsSpread}");
            Console.WriteLine($"growth for {Sizes[^1] / Sizes[0]} times the bindings ({Sizes[0]} to {Sizes[^1]:N0}), time per binding: " +
                $"container {ours[^1].Median / ours[0].Median:F2}, reference {theirs[^1].Median / theirs[0].Median:F2} (1.00 is linear); " +
                $"of it with the container's size alone, over {classes} either way: container {ours[^1].Median / oursSpread.Median:F2}, " +
                $"reference {theirs[^1].Median / theirsSpread.Median:F2}");
            Console.WriteLine($"above the objects alone, time per binding {Sizes[0]} / {Sizes[^1]:N0}: " +
                $"container {Above(ours[0], floor[0]):F0} / {Above(ours[^1], floor[^1]):F0} ns " +
                $"(growth {Above(ours[^1], floor[^1]) / Above(ours[0], floor[0]):F2}), " +
                $"reference {Above(theirs[0], floor[0]):F0} / {Above(theirs[^1], floor[^1]):F0} ns " +
                $"(growth {Above(theirs[^1], floor[^1]) / Above(theirs[0], floor[0]):F2})");
        }
        finally
        {
            foreach (var bench in benches.Concat(spread))
            {
                bench.Cleanup();
            }
        }
    }

    /// <summary>
    /// Builds and resolves a graph of <paramref name="bindings"/> bindings <paramref name="builds"/> times without
    /// measuring, for a count of the instructions or cache misses they take (bench/Injection/build-instructions.sh,
    /// build-misses.sh): unlike a time, a count does not change with the machine's load. With <paramref name="spread"/>
    /// above one, the builds take that many graphs of as many bindings in turn, each over classes of its own.
    /// </summary>
    public static void Build(int bindings, int builds, int spread = 1)
    {
        var benches = Benches(bindings, spread);
        foreach (var bench in benches)
        {
            bench.Setup();
        }

        for (var i = 0; i < builds; i++)
        {
            benches[i % spread].BindAndResolveSingles();
        }

        foreach (var bench in benches)
        {
            bench.Cleanup();
        }

        Console.WriteLine($"{builds} builds of {bindings} bindings over {spread * bindings} classes");
    }

    /// <summary>
    /// Creates one object of each class of the graph, first to last, through the class's constructor invoker and with
    /// no container, <paramref name="builds"/> times (taking <paramref name="spread"/> graphs over classes of their own
    /// in turn, as <see cref="Build"/> does): the least any container pays per object, for a count of the cache misses
    /// that the classes' own runtime data costs as their number grows (bench/Injection/build-misses.sh).
    /// </summary>
    public static void Construct(int bindings, int builds, int spread = 1)
    {
        var graphs = Graphs(bindings, spread).Select(Invokers).ToArray();
        for (var i = 0; i < builds; i++)
        {
            MakeEach(graphs[i % spread]);
        }

        Console.WriteLine($"{builds} times an object of each of {bindings} classes over {spread * bindings} classes");
    }

    private static ConstructorInvoker[] Invokers(Type[] classes) =>
        [.. classes.Select(type => ConstructorInvoker.Create(type.GetConstructors()[0]))];

    /// <summary>One object of each class of the graph, first to last, through its invoker: what any container must make.</summary>
    private static object MakeEach(ConstructorInvoker[] graph)
    {
        var made = new object[graph.Length];
        for (var k = 0; k < graph.Length; k++)
        {
            // Class k takes class k - 1 and class k / 2, one of them when they are the same.
            made[k] = k == 0 ? graph[k].Invoke() : k - 1 == k / 2 ? graph[k].Invoke(made[k - 1]) : graph[k].Invoke(made[k - 1], made[k / 2]);
        }

        return made[^1];
    }

    private static double Above(Figures container, Figures alone) => container.Median - alone.Median;

    /// <summary>The shared graph of <paramref name="bindings"/> classes for one graph, else that many graphs over classes of their own.</summary>
    private static Type[][] Graphs(int bindings, int count) =>
        count == 1 ? [GraphTypes.Of(bindings)] : [.. Enumerable.Range(0, count).Select(_ => GraphTypes.Emit(bindings, typeof(object)))];

    private static ContainerBenchmarks[] Benches(int bindings, int count) =>
        [.. Graphs(bindings, count).Select(classes => new ContainerBenchmarks { Bindings = bindings, Classes = classes })];

    private sealed class Figures(int bindings)
    {
        // About 200,000 bindings a measurement, whatever the size.
        private readonly int _builds = 200_000 / bindings;
        private readonly List<double> _perBinding = [];
        private readonly long[] _collections = new long[3];
        private long _allocated;
        private TimeSpan _paused;

        public double Median => _perBinding.Order().ElementAt(_perBinding.Count / 2);

        public double Fastest => _perBinding.Min();

        public void Time(Func<object> build, bool counted)
        {
            var collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var paused = GC.GetTotalPauseDuration();
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < _builds; i++)
            {
                build();
            }

            clock.Stop();
            if (!counted)
            {
                return;
            }

            _perBinding.Add(clock.Elapsed.TotalNanoseconds / _builds / bindings);
            _allocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
            _paused += GC.GetTotalPauseDuration() - paused;
            for (var g = 0; g < 3; g++)
            {
                _collections[g] += GC.CollectionCount(g) - collections[g];
            }
        }

        public override string ToString()
        {
            var builds = (double)_builds * _perBinding.Count;
            var perBuild = string.Join("/", _collections.Select(c => (c / builds).ToString("F2")));
            return $"{Median:F0} ns (fastest {Fastest:F0} ns; {_paused.TotalNanoseconds / builds / bindings:F0} ns of it in collections) and " +
                $"{_allocated / builds / bindings:F0} B per binding, collections per build {perBuild}";
        }
    }
}
