using BenchmarkDotNet.Attributes;
using Engine.Injection;

namespace Vuzizo.Benchmarks.Injection;

/// <summary>Binding and resolving a graph of 500 single bindings, and resolving them again once created.</summary>
[MemoryDiagnoser]
public class ContainerBenchmarks
{
    private DiContainer _built = null!;

    [GlobalSetup]
    public void Setup()
    {
        _built = Build();
        _built.Resolve(typeof(N499));
    }

    /// <summary>A fresh container: 500 bindings, then one resolve that creates all 500 objects.</summary>
    [Benchmark]
    public object BindAndResolve500Singles()
    {
        var container = Build();
        return container.Resolve(typeof(N499));
    }

    /// <summary>The 500 singles already exist: 500 resolves find them.</summary>
    [Benchmark]
    public int Resolve500CreatedSingles()
    {
        var found = 0;
        foreach (var type in Graph500.Types)
        {
            if (_built.Resolve(type) is not null)
            {
                found++;
            }
        }

        return found;
    }

    private static DiContainer Build()
    {
        var container = new DiContainer();
        foreach (var type in Graph500.Types)
        {
            container.Bind(type).AsSingle();
        }

        return container;
    }
}
