/*
 * Builds one container and bus in the global setup, then measures the same ten-route fire twice,
 * with a reused payload and with a fresh one.
 */
using BenchmarkDotNet.Attributes;
using Engine.Injection;
using Engine.Signals;

namespace Vuzizo.Benchmarks.Injection;

/// <summary>Firing one signal to 10 installer routes (each a method of a resolved single); a fire should allocate nothing but its payload.</summary>
[MemoryDiagnoser]
public class SignalBusBenchmarks
{
    /// <summary>
    /// Shared by the baseline's fires, so the payload adds no allocation there.
    /// </summary>
    private readonly ChipsChanged _payload = new(100);
    private SignalBus _bus = null!;

    [GlobalSetup]
    public void Setup()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.Bind<Receiver>().AsSingle();
        container.DeclareSignal<ChipsChanged>();
        // All ten routes target the one Receiver, so firing Amount 100 adds 1000 to its Total.
        for (var i = 0; i < 10; i++)
        {
            container.BindSignal<ChipsChanged>().ToMethod<Receiver>((r, s) => r.OnChipsChanged(s.Amount));
        }

        container.Start();
        _bus = container.Resolve<SignalBus>();
        // Fires once during setup, keeping first-call costs such as JIT compilation out of the
        // measurements.
        _bus.Fire(_payload);
    }

    [Benchmark(Baseline = true)]
    public void FireToTenRoutes() => _bus.Fire(_payload);

    /// <summary>
    /// Allocates one record per call; its allocation above the baseline is the payload's cost.
    /// </summary>
    [Benchmark]
    public void FireNewPayloadToTenRoutes() => _bus.Fire(new ChipsChanged(7));

    public sealed record ChipsChanged(int Amount);

    public sealed class Receiver
    {
        public long Total { get; private set; }

        /// <summary>
        /// Summing into a long gives each route an observable effect and leaves room for many
        /// repeated fires.
        /// </summary>
        public void OnChipsChanged(int amount) => Total += amount;
    }
}
