/*
 * Checks what each way of binding in DiContainer resolves to, and whether two requests share one
 * object. A table runs the single forms through one test; the other tests cover cases where
 * bindings meet: several contracts on one class, identifiers, replaced or skipped bindings, and
 * parent and child containers. The small types nested at the end serve as contracts and
 * implementations, and FakeScene stands in for the scene hierarchy.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class BindingFormTests
{
    private static readonly Service SharedInstance = new();

    /// <summary>
    /// Each row holds a label for the failure message, the binding to make, the exact type
    /// expected, and whether two resolves return the same object.
    /// </summary>
    public static TheoryData<string, Action<DiContainer>, Type, bool> Forms => new()
    {
        { "to a class, single", c => c.Bind<IService>().To<Service>().AsSingle(), typeof(Service), true },
        { "to a class, transient", c => c.Bind<IService>().To<Service>().AsTransient(), typeof(Service), false },
        { "to a class, cached", c => c.Bind<IService>().To<Service>().AsCached(), typeof(Service), true },
        { "to a class, no scope is transient", c => c.Bind<IService>().To<Service>(), typeof(Service), false },
        { "to all its interfaces", c => c.BindInterfacesTo<Service>().AsSingle(), typeof(Service), true },
        { "to its interfaces and itself", c => c.BindInterfacesAndSelfTo<Service>().AsSingle(), typeof(Service), true },
        { "from an instance", c => c.Bind<IService>().FromInstance(SharedInstance), typeof(Service), true },
        { "from a method, transient", c => c.Bind<IService>().FromMethod(_ => new Service()).AsTransient(), typeof(Service), false },
        { "from a method, single", c => c.Bind<IService>().FromMethod(_ => new Service()).AsSingle(), typeof(Service), true },
        {
            "from a resolve under an identifier", c =>
            {
                // Two bindings work together: the class is single under the identifier, and the
                // interface is forwarded to it. The second binding states no scope, so the sharing
                // comes from the first.
                c.Bind<Service>().WithId(Variant.Online).AsSingle();
                c.Bind<IService>().To<Service>().FromResolve(Variant.Online);
            },
            typeof(Service), true
        },
        {
            "from a new component on a new object", c =>
            {
                // Component forms need an ISceneHierarchy in the container to create or find
                // components, so these rows bind one first.
                c.Bind<ISceneHierarchy>().FromInstance(new FakeScene());
                c.Bind<IService>().To<ServiceComponent>().FromNewComponentOnNewObject("Service").AsSingle();
            },
            typeof(ServiceComponent), true
        },
        {
            "from a component in the hierarchy", c =>
            {
                var scene = new FakeScene();
                // The scene holds this one component and the lookup finds it each time, so the
                // result is shared although the scope is transient.
                scene.Existing.Add(new ServiceComponent());
                c.Bind<ISceneHierarchy>().FromInstance(scene);
                c.Bind<IService>().To<ServiceComponent>().FromComponentInHierarchy().AsTransient();
            },
            typeof(ServiceComponent), true
        },
        {
            "from a sub-container", c => c.Bind<IService>().FromSubContainerResolve(sub => sub.Bind<IService>().To<Service>().AsSingle()),
            typeof(Service), true
        },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void EachForm_GivesItsObject_SharedOrNotByScope(string form, Action<DiContainer> bind, Type expected, bool shared)
    {
        var container = new DiContainer();
        bind(container);

        var first = container.Resolve<IService>();
        var second = container.Resolve<IService>();

        // IsType accepts the exact class only, so a subclass or another implementation of IService
        // would fail.
        Assert.IsType(expected, first);
        Assert.True(shared == ReferenceEquals(first, second), $"{form}: shared should be {shared}");
    }

    [Fact]
    public void InterfacesAndSelf_ShareOneObject_WhileInterfacesOnlyHideTheClass()
    {
        var both = new DiContainer();
        both.BindInterfacesAndSelfTo<Service>().AsSingle();
        // One single binding stands behind all three contracts, so the class and both interfaces
        // lead to one object.
        Assert.Same(both.Resolve<Service>(), both.Resolve<IService>());
        Assert.Same(both.Resolve<IOther>(), both.Resolve<IService>());

        var interfacesOnly = new DiContainer();
        interfacesOnly.BindInterfacesTo<Service>().AsSingle();
        Assert.Same(interfacesOnly.Resolve<IOther>(), interfacesOnly.Resolve<IService>());
        // The class itself was never made a contract here, so asking for it finds nothing, though
        // an instance already exists behind its interfaces.
        Assert.Null(interfacesOnly.TryResolve<Service>());
    }

    [Theory]
    [InlineData(BindingScope.Single, true)]
    [InlineData(BindingScope.Cached, false)]
    public void TwoBindingsOfOneClass_ShareItOnlyWhenSingle(BindingScope scope, bool shared)
    {
        var container = new DiContainer();
        var a = container.Bind<IService>().To<Service>();
        // Single keeps one object per class across bindings, whereas Cached keeps one per binding:
        // the two contracts below give one Service in the first case and two in the second.
        if (scope == BindingScope.Single) a.AsSingle(); else a.AsCached();
        var b = container.Bind<IOther>().To<Service>();
        if (scope == BindingScope.Single) b.AsSingle(); else b.AsCached();

        Assert.Equal(shared, ReferenceEquals(container.Resolve<IService>(), container.Resolve<IOther>()));
    }

    [Fact]
    public void Identifiers_SelectTheirOwnObject_AndAPlainRequestMatchesNone()
    {
        var container = new DiContainer();
        container.Bind<IService>().WithId(Variant.Offline).To<Service>().AsCached();
        container.Bind<IService>().WithId(Variant.Online).To<Service>().AsCached();

        var offline = container.ResolveId<IService>(Variant.Offline);
        Assert.Same(offline, container.ResolveId<IService>(Variant.Offline));
        Assert.NotSame(offline, container.ResolveId<IService>(Variant.Online));
        // Both bindings carry an identifier, so a request without one matches neither: TryResolve
        // returns null where Resolve throws.
        Assert.Null(container.TryResolve<IService>());
        Assert.Throws<InjectionException>(() => container.Resolve<IService>());
    }

    [Fact]
    public void FromNewComponentOnNewObject_NamesTheObject_AndInjectsTheComponent()
    {
        var scene = new FakeScene();
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(scene);
        container.Bind<Dependency>().AsSingle();
        container.BindInterfacesAndSelfTo<ServiceComponent>().FromNewComponentOnNewObject("Braze").AsSingle();

        var component = container.Resolve<ServiceComponent>();

        // The name passed when binding becomes the name of the scene object, and the one resolve
        // creates exactly one object.
        Assert.Equal("Braze", Assert.Single(scene.NewObjects).Name);
        // Dependency is single, so the same object here means the container filled the component's
        // property after creating it in the scene.
        Assert.Same(container.Resolve<Dependency>(), component.Dependency);
    }

    [Fact]
    public void FromComponentInHierarchy_WithoutSuchComponent_FailsNamingIt()
    {
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(new FakeScene());
        // Binding succeeds even with an empty scene; the search, and so the failure, comes with
        // the resolve.
        container.Bind<ServiceComponent>().FromComponentInHierarchy();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<ServiceComponent>());
        Assert.Contains("No BindingFormTests.ServiceComponent component in the scene hierarchy", error.Message);
    }

    [Fact]
    public void FromResolve_ItselfUnderTheSameIdentifier_IsRefusedWhenBound()
    {
        var container = new DiContainer();
        // With no target class and no identifier the binding would resolve itself without end, so
        // it is refused at the call that makes it and no resolve is needed.
        Assert.Throws<InjectionException>(() => container.Bind<IService>().FromResolve());
    }

    [Fact]
    public void BindIfNotBound_KeepsTheFirst_AndRebindReplaces()
    {
        var first = new Service();
        var second = new Service();
        var container = new DiContainer();
        container.BindIfNotBound<IService>().FromInstance(first);
        // The contract already has a binding, so this one is dropped and first stays.
        container.BindIfNotBound<IService>().FromInstance(second);
        Assert.Same(first, container.Resolve<IService>());

        container.Rebind<IService>().FromInstance(second);
        Assert.Same(second, container.Resolve<IService>());
    }

    [Fact]
    public void BindIfNotBound_InAChild_SeesTheParentsBinding()
    {
        var first = new Service();
        var parent = new DiContainer();
        parent.Bind<IService>().FromInstance(first);
        var child = parent.CreateSubContainer();
        // The parent's binding counts as bound, so the child gets none of its own and its requests
        // go up to the parent.
        child.BindIfNotBound<IService>().FromInstance(new Service());

        Assert.Same(first, child.Resolve<IService>());
    }

    [Fact]
    public void Rebind_RemovesTheContractFromAnInterfacesBinding_AndKeepsItsOtherContracts()
    {
        var container = new DiContainer();
        container.BindInterfacesTo<Service>().AsTransient();
        // The interfaces binding serves both IService and IOther. Rebind takes only IService away
        // from it, so IOther must still give a Service below.
        container.Rebind<IService>().To<OtherService>().AsTransient();

        Assert.IsType<OtherService>(container.Resolve<IService>());
        Assert.IsType<Service>(container.Resolve<IOther>());
    }

    [Fact]
    public void FindContract_ByFullName_LooksInParentsToo()
    {
        var parent = new DiContainer();
        parent.Bind<IService>().To<Service>();
        var child = parent.CreateSubContainer();

        Assert.Equal(typeof(IService), child.FindContract(typeof(IService).FullName!));
        // Only IService is bound in the parent, so a name that belongs to a real but unbound type
        // gives null.
        Assert.Null(child.FindContract(typeof(IOther).FullName!));
    }

    [Fact]
    public void ResolveAll_GivesEveryBinding_ParentsFirst_InBindingOrder()
    {
        var parent = new DiContainer();
        parent.Bind<IService>().To<Service>().AsCached();
        parent.Bind<IService>().To<OtherService>().AsCached();
        var child = parent.CreateSubContainer();
        child.Bind<IService>().To<ServiceComponent>().AsCached();
        // Carries an identifier, so ResolveAll, which asks without one, leaves it out: four
        // bindings are in reach and three objects come back.
        child.Bind<IService>().WithId(Variant.Online).To<Service>().AsCached();

        var all = child.ResolveAll<IService>();

        Assert.Equal([typeof(Service), typeof(OtherService), typeof(ServiceComponent)], all.Select(s => s.GetType()));
    }

    public enum Variant
    {
        Offline = 0,
        Online = 1,
    }

    public interface IService;

    public interface IOther;

    /// <summary>
    /// Implements two interfaces, so that tests can tell whether different contracts lead to one
    /// object.
    /// </summary>
    public class Service : IService, IOther;

    public class OtherService : IService;

    public class Dependency;

    public class ServiceComponent : IService
    {
        /// <summary>
        /// Optional, because the table's component rows bind no Dependency and must still resolve.
        /// </summary>
        [Inject(Optional = true)]
        public Dependency? Dependency { get; private set; }
    }
}
