/*
 * Checks what containers do once bound: Start creates and initializes, Tick runs through the
 * container tree, and Dispose tears it down in a fixed order. Most tests bind a Log and some
 * classes derived from Tracked, start the container, clear the log, act, and compare the lines.
 * Tracked writes a line with its runtime class name on creation and on each lifecycle call, so the
 * order of lines is the order of calls. Clearing after the start matters, since the "new" and
 * "init" lines would otherwise come first in an exact comparison.
 */
using Engine.Hosting;
using Engine.Injection;

namespace Engine.Tests.Injection;

public class LifecycleTests
{
    [Fact]
    public void Start_CreatesLifecycleAndNonLazyBindings_InitializesInBindingOrder_AndLeavesPlainSinglesLazy()
    {
        var log = new Log();
        var container = new DiContainer();
        container.Bind<Log>().FromInstance(log);
        container.BindInterfacesAndSelfTo<Manager>().AsSingle();
        // SelfOnly implements the lifecycle interfaces through Tracked but is bound under its own
        // type alone, so Start neither creates nor initializes it.
        container.Bind<SelfOnly>().AsSingle();
        container.Bind<Eager>().AsSingle().NonLazy();
        container.BindInterfacesTo<Second>().AsSingle();

        container.Start();

        // All creations come before the first Initialize. Eager is created because of NonLazy, yet
        // has no "init" line because its interfaces are not bound.
        Assert.Equal(["new Manager", "new Eager", "new Second", "init Manager", "init Second"], log.Lines);
        container.Resolve<SelfOnly>();
        Assert.Equal("new SelfOnly", log.Lines[^1]);
        Assert.DoesNotContain("init SelfOnly", log.Lines);
    }

    [Fact]
    public void Tick_RunsOwnTickablesInBindingOrder_ThenChildren_AndStopsForADisposedChild()
    {
        var log = new Log();
        var project = new DiContainer();
        project.Bind<Log>().FromInstance(log);
        // Second is bound before Manager, so the expected ticks follow binding order and not the
        // order of names.
        project.BindInterfacesTo<Second>().AsSingle();
        project.BindInterfacesTo<Manager>().AsSingle();
        project.Start();
        var scene = project.CreateSubContainer();
        scene.BindInterfacesTo<Third>().AsSingle();
        scene.Start();
        log.Lines.Clear();

        project.Tickables.Tick();
        Assert.Equal(["tick Second", "tick Manager", "tick Third"], log.Lines);

        // Disposing the child also takes it out of its parent's ticking, so the next tick must not
        // reach Third.
        scene.Dispose();
        log.Lines.Clear();
        project.Tickables.Tick();
        Assert.Equal(["tick Second", "tick Manager"], log.Lines);
    }

    [Fact]
    public void Dispose_ChildrenFirst_ThenHighestOrderFirst_LastCreatedFirstWithinOne()
    {
        var log = new Log();
        var project = new DiContainer();
        project.Bind<Log>().FromInstance(log);
        // Bound first but given the lowest order, so it goes last; bindings without an order fall
        // between -1 and 5.
        project.BindInterfacesTo<Domain>().AsSingle().WithDisposalOrder(-1);
        project.BindInterfacesTo<Manager>().AsSingle();
        project.BindInterfacesTo<DependsOnManager>().AsSingle();
        project.BindInterfacesTo<Late>().AsSingle().WithDisposalOrder(5);
        project.Start();
        var scene = project.CreateSubContainer();
        scene.BindInterfacesTo<Third>().AsSingle();
        scene.Start();
        log.Lines.Clear();

        project.Dispose();

        // Third goes first as the child's object, then Late with order 5. DependsOnManager and
        // Manager share the default order, so the one created later goes first, and Domain with -1
        // ends the list.
        Assert.Equal(["dispose Third", "dispose Late", "dispose DependsOnManager", "dispose Manager", "dispose Domain"], log.Lines);
        Assert.True(scene.IsDisposed);
        Assert.Throws<InjectionException>(() => project.Resolve<Log>());
    }

    [Fact]
    public void Transients_AreNotTracked_AndABindingCreatedEarlierAsADependencyIsDisposedAfterItsUser()
    {
        var log = new Log();
        var container = new DiContainer();
        container.Bind<Log>().FromInstance(log);
        // Bound before Manager, but its constructor takes an IManager, so Manager is finished
        // first. Disposal reverses creation, not binding, and the user goes before what it uses.
        container.BindInterfacesTo<DependsOnManager>().AsSingle();
        container.BindInterfacesTo<Manager>().AsSingle();
        container.BindInterfacesTo<Third>().AsTransient();
        container.Start();
        // Creates a disposable Third for the caller; the exact list below has no "dispose Third",
        // since the container does not keep transients.
        container.Resolve<IThird>();
        log.Lines.Clear();

        container.Dispose();

        Assert.Equal(["dispose DependsOnManager", "dispose Manager"], log.Lines);
    }

    [Fact]
    public void InterfacesForwardedToIdentifiedInstances_AreTickedOncePerInstance()
    {
        var log = new Log();
        var container = new DiContainer();
        container.Bind<Log>().FromInstance(log);
        foreach (var id in new[] { "offline", "online" })
        {
            // Each id has its own cached instance, and the interfaces bound next forward to that
            // instance instead of creating another. Two ids therefore give two tickables and two
            // lines per tick.
            container.Bind<TimeProvider>().WithId(id).AsCached();
            container.BindInterfacesTo<TimeProvider>().FromResolve(id);
        }

        container.Start();
        log.Lines.Clear();
        container.Tickables.Tick();

        Assert.Equal(["tick TimeProvider", "tick TimeProvider"], log.Lines);
        Assert.Equal(2, container.Tickables.Count);
    }

    [Fact]
    public void Dispose_KeepsGoingPastAThrowingObject_ThenRethrows()
    {
        var log = new Log();
        var container = new DiContainer();
        container.Bind<Log>().FromInstance(log);
        container.BindInterfacesTo<Manager>().AsSingle();
        // Created after Manager and so disposed before it; Manager's line can appear only if
        // disposal goes on after the exception.
        container.BindInterfacesTo<Throwing>().AsSingle();
        container.Start();

        Assert.Throws<InvalidOperationException>(container.Dispose);
        Assert.Contains("dispose Manager", log.Lines);
    }

    [Fact]
    public void ContextChain_ParentsEachSceneOnThePreviousOne()
    {
        var chain = new ContextChain(new LogInstaller());
        var decorator = chain.LoadScene(new DelegateInstaller(c => c.BindInterfacesTo<Manager>().AsSingle()));
        var ui = chain.LoadScene(new DelegateInstaller(c => c.BindInterfacesTo<Third>().AsSingle()));

        Assert.Same(decorator, ui.Parent);
        Assert.Same(chain.Project, decorator.Parent);
        // Log is bound in the project container, so the last scene finds it through its parents,
        // and every container writes to the same one.
        var log = ui.Resolve<Log>();
        log.Lines.Clear();
        chain.Tickables.Tick();
        Assert.Equal(["tick Manager", "tick Third"], log.Lines);
        chain.Dispose();
        // Manager belongs to the earlier scene, so its line comes after that of Third in the later
        // one.
        Assert.Equal("dispose Manager", log.Lines[^1]);
    }

    [Fact]
    public void TheFrameLoop_TicksTheChainEachFrame_UntilTheChainIsDisposed()
    {
        var host = new HeadlessHost();
        var chain = new ContextChain(new LogInstaller());
        chain.LoadScene(new DelegateInstaller(c => c.BindInterfacesTo<Manager>().AsSingle()));
        chain.TickWith(host.Loop);
        var log = chain.Last.Resolve<Log>();
        log.Lines.Clear();

        host.Frames(2);
        chain.Dispose();
        // This frame comes after the chain is disposed and must add no line: two frames give two
        // ticks, then the disposal is the last entry.
        host.Frame();

        Assert.Equal(["tick Manager", "tick Manager", "dispose Manager"], log.Lines);
    }

    public sealed class Log
    {
        public List<string> Lines { get; } = [];
    }

    public abstract class Tracked : IInitializable, ITickable, IDisposable
    {
        private readonly Log _log;

        protected Tracked(Log log)
        {
            _log = log;
            // GetType gives the derived class, so "new Manager" is written although this
            // constructor belongs to Tracked.
            log.Lines.Add("new " + GetType().Name);
        }

        public void Initialize() => _log.Lines.Add("init " + GetType().Name);

        public void Tick() => _log.Lines.Add("tick " + GetType().Name);

        public virtual void Dispose() => _log.Lines.Add("dispose " + GetType().Name);
    }

    public interface IThird;

    public interface IManager;

    public class Manager(Log log) : Tracked(log), IManager;

    public class SelfOnly(Log log) : Tracked(log);

    public class Eager(Log log) : Tracked(log);

    public class Second(Log log) : Tracked(log);

    public class Third(Log log) : Tracked(log), IThird;

    public class Domain(Log log) : Tracked(log);

    public class Late(Log log) : Tracked(log);

    public class TimeProvider(Log log) : Tracked(log);

    /// <summary>
    /// Asks for the interface, so it works with a Manager bound through BindInterfacesTo, which
    /// leaves the class itself unbound.
    /// </summary>
    public class DependsOnManager(Log log, IManager manager) : Tracked(log)
    {
        public IManager Manager { get; } = manager;
    }

    public class Throwing(Log log) : Tracked(log)
    {
        public override void Dispose() => throw new InvalidOperationException("boom");
    }

    private sealed class LogInstaller : Installer
    {
        /// <summary>
        /// A single Log is needed: with a new one per resolve, tests would read a different list
        /// from the one the tracked objects write to.
        /// </summary>
        public override void InstallBindings() => Container.Bind<Log>().AsSingle();
    }

    private sealed class DelegateInstaller(Action<DiContainer> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }
}
