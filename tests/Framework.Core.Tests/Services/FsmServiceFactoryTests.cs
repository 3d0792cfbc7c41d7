using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Framework.Core.V1;
using Framework.Core.V1.Injection;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Services;

public sealed class FsmServiceFactoryTests : IDisposable
{
    private readonly HeadlessHost _engine = new();
    private readonly DiContainer _container = new();

    public FsmServiceFactoryTests()
    {
        _container.Install(new HostServicesInstaller(_engine.Engine.Context));
        _container.Install(new FrameworkInstaller());
    }

    public void Dispose() => _container.Dispose();

    private IEnumerable<string> Warnings => _engine.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text);

    [Fact]
    public void Create_DefinesTheChartBeforeInjectionAndSupervisesTheService()
    {
        _container.Bind<ISubChart>().To<HighSubChart>().AsSingle();
        _container.BindFsmInterfacesAndSelfTo<ComposedService>().AsSingle();
        _container.Start();

        var service = _container.Resolve<ComposedService>();

        Assert.False(service.FuseWasSetDuringDefinition);
        Assert.NotNull(service.Fuse);
        Assert.Equal(1, service.Fsm.Telemetry.LogLevel);
        Assert.Matches(@"^#\d+$", service.Fsm.Telemetry.LogCategory);
        Assert.Single(_engine.Messages, m => m.Text == $"FsmService '{service}' is created.");

        service.OnFaulty();
        Assert.Equal(2, service.Fsm.Telemetry.LogLevel);
    }

    [Fact]
    public void RootServices_AreNumberedAcrossFactories()
    {
        var first = Create<ComposedService>(_container);
        using var other = new DiContainer();
        other.Install(new HostServicesInstaller(_engine.Engine.Context));
        other.Install(new FrameworkInstaller());
        other.Bind<ISubChart>().To<LowSubChart>().AsSingle();
        var second = Create<ComposedService>(other);

        Assert.True(Number(second) > Number(first));
    }

    [Fact]
    public void OneSubService_RunsInsideTheNamedState()
    {
        _container.Bind<ISubChart>().To<HighSubChart>().AsSingle();
        var service = Create<ComposedService>(_container);
        var sub = _container.Resolve<ISubChart>();
        var finished = false;
        service.Fsm.FinishEvent += (_, _) => finished = true;

        service.Initialize();
        Assert.False(finished);
        sub.Done.Trigger();

        Assert.True(finished);
        Assert.Same(service.Fsm, ((IFsmService)sub).Fsm);
        Assert.Contains(service.Fsm.Vertices, v => v.ToString()!.Contains($"Work<{typeof(HighSubChart)}>"));
    }

    public static TheoryData<string, string[]> ForkCases => new()
    {
        { "by order", [nameof(LowSubChart), nameof(HighSubChart)] },
        { "equal order keeps the container's order", [nameof(OtherHighSubChart), nameof(HighSubChart)] },
    };

    [Theory]
    [MemberData(nameof(ForkCases))]
    public void SeveralSubServices_RunInAForkAndTheStateCompletesWhenAllHaveEnded(string _, string[] bound)
    {
        var types = bound.Select(name => typeof(SubChart).Assembly.GetType(typeof(SubChart).Namespace + "." + name)!).ToArray();
        foreach (var type in types)
        {
            _container.Bind<ISubChart>().To(type).AsCached();
        }

        var service = Create<ComposedService>(_container);
        var subs = _container.ResolveAll<ISubChart>();
        var finished = false;
        service.Fsm.FinishEvent += (_, _) => finished = true;

        var forkOrder = service.Fsm.Vertices.Select(v => v.ToString()!)
            .Where(name => name.EndsWith("><start>", StringComparison.Ordinal) && name != "<start>")
            .ToList();
        var expected = types.OrderByDescending(t => ((FsmServiceAttribute)Attribute.GetCustomAttribute(t, typeof(FsmServiceAttribute))!).Order)
            .Select(t => $"Work/<{t.FullName}><start>");
        Assert.Equal(expected, forkOrder);

        service.Initialize();
        subs[0].Done.Trigger();
        Assert.False(finished);
        subs[1].Done.Trigger();
        Assert.True(finished);
    }

    [Fact]
    public void OneServiceNamedByTwoStates_IsRejectedAsDuplicate()
    {
        _container.Bind(typeof(ISubChart), typeof(ISecondChart)).To<HighSubChart>().AsSingle();

        var error = Assert.ThrowsAny<Exception>(() => Create<DoublyComposedService>(_container));

        Assert.Contains($"Duplicate IFsmService: '{typeof(HighSubChart)}'", Flatten(error));
    }

    [Fact]
    public void ContractWithoutMarkedServices_LeavesTheStatePlainWithAWarning()
    {
        _container.Bind<ISubChart>().To<UnmarkedSubChart>().AsSingle();
        var service = Create<ComposedService>(_container);
        var finished = false;
        service.Fsm.FinishEvent += (_, _) => finished = true;

        service.Initialize();

        Assert.True(finished);
        Assert.Contains($"No Sub-FSM found for type: '{typeof(ISubChart)}'", Warnings);
    }

    [Fact]
    public void DisposingTheContainer_DisposesTheServicesMachine()
    {
        _container.Bind<ISubChart>().To<HighSubChart>().AsSingle();
        var service = Create<ComposedService>(_container);

        _container.Dispose();

        Assert.True(service.Fsm.IsDisposed);
        Assert.Contains(_engine.Messages, m => m.Text == $"Disposing service: {service}");
    }

    private static T Create<T>(DiContainer container)
        where T : class, IFsmService, new()
    {
        container.BindFsmInterfacesAndSelfTo<T>().AsSingle();
        container.Start();
        return container.Resolve<T>();
    }

    private static int Number(IFsmService service) => int.Parse(service.Fsm.Telemetry.LogCategory![1..]);

    private static string Flatten(Exception error) => error.InnerException is null ? error.Message : error.Message + " | " + Flatten(error.InnerException);
}
