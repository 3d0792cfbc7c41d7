using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Engine.Injection;
using Engine.Tests.Injection;
using Microsoft.Extensions.DependencyInjection;

namespace Vuzizo.Benchmarks.Injection;

/// <summary>
/// The container beside Microsoft.Extensions.DependencyInjection (a reference for the benchmarks only) on a graph of
/// single bindings (<see cref="GraphTypes"/>): binding them all and one resolve that creates every object, and
/// resolving each of them again once created.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
public class ContainerBenchmarks
{
    private Type[] _types = null!;
    private DiContainer _built = null!;
    private ServiceProvider _provider = null!;

    [Params(500, 2000)]
    public int Bindings { get; set; }

    /// <summary>The graph's classes; by default the graph of <see cref="Bindings"/> classes every benchmark shares.</summary>
    public Type[]? Classes { get; init; }

    [GlobalSetup]
    public void Setup()
    {
        _types = Classes ?? GraphTypes.Of(Bindings);
        _built = Build();
        _provider = BuildProvider();
        if (_built.Resolve(_types[^1]) is null || _provider.GetService(_types[^1]) is null)
        {
            throw new InvalidOperationException("A container did not resolve the graph's last class");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _provider.Dispose();

    /// <summary>A fresh container: every binding, then one resolve that creates every object.</summary>
    [Benchmark]
    [BenchmarkCategory("BindAndResolve")]
    public object BindAndResolveSingles() => Build().Resolve(_types[^1]);

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("BindAndResolve")]
    public object ServiceProviderBuildAndResolveSingletons()
    {
        var provider = BuildProvider();
        var last = provider.GetService(_types[^1])!;
        provider.Dispose();
        return last;
    }

    /// <summary>Every single exists already: one resolve of each finds it. One operation is one resolve.</summary>
    [Benchmark(OperationsPerInvoke = 500)]
    [BenchmarkCategory("ResolveCreated")]
    public int ResolveCreatedSingles()
    {
        var found = 0;
        for (var i = 0; i < 500; i++)
        {
            if (_built.Resolve(_types[i]) is not null)
            {
                found++;
            }
        }

        return found;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = 500)]
    [BenchmarkCategory("ResolveCreated")]
    public int ServiceProviderResolveCreatedSingletons()
    {
        var found = 0;
        for (var i = 0; i < 500; i++)
        {
            if (_provider.GetService(_types[i]) is not null)
            {
                found++;
            }
        }

        return found;
    }

    private DiContainer Build()
    {
        var container = new DiContainer();
        foreach (var type in _types)
        {
            container.Bind(type).AsSingle();
        }

        return container;
    }

    private ServiceProvider BuildProvider()
    {
        var services = new ServiceCollection();
        foreach (var type in _types)
        {
            services.AddSingleton(type);
        }

        return services.BuildServiceProvider();
    }
}
