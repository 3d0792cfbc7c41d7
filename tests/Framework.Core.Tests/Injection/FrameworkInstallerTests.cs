using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Framework.Core.Tests.Services;
using Framework.Core.V1;
using Framework.Core.V1.Injection;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Injection;

public sealed class FrameworkInstallerTests : IDisposable
{
    private readonly HeadlessHost _engine = new();
    private readonly DiContainer _container = new();

    public FrameworkInstallerTests()
    {
        _container.Install(new HostServicesInstaller(_engine.Engine.Context));
        _container.Install(new FrameworkInstaller());
    }

    private enum Channel
    {
        Main = 0,
        Side = 1,
    }

    public void Dispose() => _container.Dispose();

    [Fact]
    public void ServiceBoundByItsInterfaces_IsOneInstanceMadeOnce()
    {
        _container.Bind<ISubChart>().To<HighSubChart>().AsSingle();
        _container.BindFsmInterfacesTo<ComposedService>().AsSingle();
        _container.Start();

        var asOther = _container.Resolve<IOtherContract>();
        var asService = _container.Resolve<IFsmService>();

        Assert.Same(asOther, asService);
        Assert.Single(_engine.Messages, m => m.Text.StartsWith("FsmService '", StringComparison.Ordinal));
    }

    [Fact]
    public void ServicesOfOneContract_AreToldApartByIdentifier()
    {
        _container.BindFsm<IChannel>().WithId(Channel.Main).To<MainChannel>().AsCached();
        _container.BindFsm<IChannel>().WithId(Channel.Side).To<SideChannel>().AsCached();
        _container.Start();

        var main = _container.ResolveId<IChannel>(Channel.Main);
        var side = _container.ResolveId<IChannel>(Channel.Side);

        Assert.IsType<MainChannel>(main);
        Assert.IsType<SideChannel>(side);
        Assert.Same(main, _container.Resolve<IMainOnly>());
        Assert.Same(side, _container.Resolve<ISideOnly>());
        Assert.Equal(2, _container.ResolveAll<IFsmService>().Count);
    }

    [Fact]
    public void LoggersAndFuses_AreNewForEveryRequest()
    {
        _container.Start();

        Assert.NotSame(_container.Resolve<IFsmDelegatedLogger>(), _container.Resolve<IFsmDelegatedLogger>());
        Assert.NotSame(_container.Resolve<IFrequencyFuse>(), _container.Resolve<IFrequencyFuse>());
    }

    [Fact]
    public void LifecycleHost_IsMadeWhenTheContainerStartsAndServesAllItsContracts()
    {
        _container.Start();
        _engine.Lifecycle.ReportFocus(false);
        _engine.Frame();

        var events = _container.Resolve<ILifeCycleEventSource>();

        Assert.False(events.InFocus);
        Assert.Same(events, _container.Resolve<IFsmRoutineRunner>());
        Assert.Same(events, _container.Resolve<IRoutine>());
        Assert.IsType<DummyAntiCheatLog>(_container.Resolve<IAntiCheatLog>());
    }

    [Fact]
    public void FsmFactory_MakesMachinesThatWriteToTheConsole()
    {
        _container.Start();
        var factory = _container.Resolve<IFactory<FsmEditDelegate, IFsm>>();
        IFsmEvent? go = null;

        var fsm = factory.Create(args =>
        {
            go = args.Domain.CreateEvent("evGo");
            var idle = args.Editor.State("Idle");
            args.Editor.Initial().Transition().Target(idle);
            idle.Event(go).Target(args.Editor.Final());
        });
        fsm.Telemetry.LogLevel = 2;
        fsm.Start();
        go!.Trigger();

        Assert.False(fsm.Started);
        Assert.Contains(_engine.Messages, m => m.Type == LogType.Log && m.Text.Contains("evGo"));
    }

    [Fact]
    public void Shutdown_DisposesTheServicesAndThenTheDomain()
    {
        _container.Bind<ISubChart>().To<HighSubChart>().AsSingle();
        _container.BindFsmInterfacesAndSelfTo<ComposedService>().AsSingle();
        _container.Start();
        var service = _container.Resolve<ComposedService>();
        var domain = _container.Resolve<IFsmDomain>();

        _container.Dispose();

        Assert.True(service.Fsm.IsDisposed);
        Assert.True(domain.IsDisposed);
    }

    public interface IChannel
    {
    }

    public interface IMainOnly
    {
    }

    public interface ISideOnly
    {
    }

    public abstract class ChannelService : IFsmService, IChannel
    {
        public IFsm Fsm { get; set; } = null!;

        public void DefineFsm(IFsmCreateDelegateArgs args) => args.Editor.Initial().Transition().Target(args.Editor.State("Idle"));
    }

    [FsmService]
    public sealed class MainChannel : ChannelService, IMainOnly
    {
    }

    [FsmService]
    public sealed class SideChannel : ChannelService, ISideOnly
    {
    }
}
