using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Benchmarks.Managers;

/// <summary>
/// One synchronisation applied to every manager of the main road from a large answer (see <see cref="LargeUserData"/>),
/// on the main thread: the first one after start, into new managers (made in the measured call, the host aside), and
/// a later one, into managers that hold the previous answer (every item signalled again, the flags and states replaced).
/// </summary>
[MemoryDiagnoser]
public class ManagerSynchronisationBenchmarks
{
    private HeadlessHost _host = null!;
    private AllUserData _answer = null!;
    private AllUserData _next = null!;
    private SynchronisedManagers _warm = null!;
    private bool _flip;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _answer = LargeUserData.Build();
        _next = LargeUserData.Build(chips: 5_000_000_999L);
        _warm = new SynchronisedManagers(_host);
        _warm.Synchronise(_answer);
        var expected = LargeUserData.Categories * LargeUserData.ItemsPerCategory;
        if (_warm.Inventory.Inventory.Count != expected || _warm.Inventory.ChipBalance != 5_000_000_123L || _warm.Flags.Features.Count != 300)
        {
            throw new InvalidOperationException($"The answer was not applied: {_warm.Inventory.Inventory.Count} items, chips {_warm.Inventory.ChipBalance}.");
        }
    }

    [Benchmark]
    public int FirstSynchronisation()
    {
        var managers = new SynchronisedManagers(_host);
        managers.Synchronise(_answer);
        return managers.Signals;
    }

    [Benchmark]
    public int LaterSynchronisation()
    {
        _flip = !_flip;
        _warm.Synchronise(_flip ? _next : _answer);
        return _warm.Signals;
    }
}
