/*
 * Checks bindings limited by who asks: WhenInjectedInto looks at the type receiving the object,
 * WhenInjectedInParent at the types further up the chain of requests. The chain has to survive
 * nested containers and factory methods, which pass their context on. The nested classes below
 * form the chains, such as a category that needs a Storage that needs an adapter, and expose what
 * they were given so that the tests can compare it.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ConditionTests
{
    [Fact]
    public void WhenInjectedInto_ReachesTheTypeAndItsSubclasses_Only()
    {
        var view = new View();
        var container = new DiContainer();
        container.Bind<View>().FromInstance(view).WhenInjectedInto<Controller>();
        container.Bind<Controller>().AsTransient();
        container.Bind<ExitController>().AsTransient();
        container.Bind<Bystander>().AsTransient();

        Assert.Same(view, container.Resolve<Controller>().View);
        Assert.Same(view, container.Resolve<ExitController>().View);
        // Bystander's view is optional, so a condition that does not hold leaves it null instead
        // of failing the resolve.
        Assert.Null(container.Resolve<Bystander>().View);
        // A direct request has no receiving type, so the conditional binding does not answer it.
        Assert.Null(container.TryResolve<View>());
    }

    [Fact]
    public void WhenInjectedInto_GivesTwoControllersOfOneViewClassTheirOwnViews()
    {
        var emoji = new View();
        var chat = new View();
        var container = new DiContainer();
        container.Bind<View>().FromInstance(emoji).WhenInjectedInto<Controller>();
        container.Bind<View>().FromInstance(chat).WhenInjectedInto<OtherController>();
        container.Bind<Controller>().AsSingle();
        container.Bind<OtherController>().AsSingle();

        Assert.Same(emoji, container.Resolve<Controller>().View);
        Assert.Same(chat, container.Resolve<OtherController>().View);
    }

    [Fact]
    public void WhenInjectedInParent_HoldsTwoLevelsUp_ThroughNestedContexts()
    {
        var project = new DiContainer();
        // The adapter goes into Storage, and the condition looks past it to the category that
        // asked for the Storage. The three containers split the chain: adapters in the project,
        // Storage in the scene, categories in the view.
        project.Bind<IAdapter>().To<MainAdapter>().AsSingle().WhenInjectedInParent<MainCategory>();
        project.Bind<IAdapter>().To<DevAdapter>().AsSingle().WhenInjectedInParent<DevCategory>();
        var scene = project.CreateSubContainer();
        // Transient, so each category gets its own Storage with its own adapter; one shared
        // Storage would keep whichever adapter it was made with first.
        scene.Bind<Storage>().AsTransient();
        var view = scene.CreateSubContainer();
        view.Bind<MainCategory>().AsTransient();
        view.Bind<DevCategory>().AsTransient();

        Assert.IsType<MainAdapter>(view.Resolve<MainCategory>().Storage.Adapter);
        Assert.IsType<DevAdapter>(view.Resolve<DevCategory>().Storage.Adapter);
        // Asked for directly, Storage has no category above it, so neither adapter applies and its
        // constructor cannot be filled.
        Assert.Throws<InjectionException>(() => view.Resolve<Storage>());
    }

    [Fact]
    public void WhenInjectedInParent_SeesTheRequestAFactoryMethodWasGiven()
    {
        var container = new DiContainer();
        container.Bind<IAdapter>().To<MainAdapter>().AsTransient().WhenInjectedInParent<MainCategory>();
        container.Bind<Storage>().AsTransient();
        // Passing ctx on links the requests made while building the category to the request the
        // method is answering.
        container.Bind<MainCategory>().FromMethod(ctx => (MainCategory)ctx.Container.Instantiate(typeof(MainCategory), ctx));
        container.Bind<Holder>().AsTransient();

        Assert.IsType<MainAdapter>(container.Resolve<Holder>().Category.Storage.Adapter);
    }

    [Fact]
    public void WhenInjectedInParent_SeesTheRequestAnObjectInjectedByAServiceFactoryWasMadeFor()
    {
        var container = new DiContainer();
        container.Bind<IAdapter>().To<DevAdapter>().AsTransient().WhenInjectedInParent<Holder>();
        container.Bind<LateFilled>().FromMethod(ctx =>
        {
            var made = new LateFilled();
            // The object is made with new, so the container learns who asked for it only through
            // ctx; without that, a condition on the holder could not be met.
            ctx.Container.Inject(made, ctx);
            return made;
        });
        container.Bind<LateHolder>().AsTransient();

        // The adapter is bound for Holder only, and LateHolder is a different type, so the request
        // fails and the message lists the whole chain from the first request down.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<LateHolder>());
        Assert.Contains("Chain: ConditionTests.LateHolder -> ConditionTests.LateFilled -> ConditionTests.IAdapter.", error.Message);

        container.Bind<Holder2>().AsTransient();
        // The same chain, now with a condition naming the type at its top, so the adapter is found
        // through the factory method.
        container.Rebind<IAdapter>().To<DevAdapter>().AsTransient().WhenInjectedInParent<Holder2>();
        Assert.IsType<DevAdapter>(container.Resolve<Holder2>().Filled.Adapter);
    }

    [Fact]
    public void BindIfNotBound_UnderAnotherCondition_IsNotBlocked()
    {
        var main = new Config("main");
        var dev = new Config("dev");
        var container = new DiContainer();
        container.BindIfNotBound<Config>().FromInstance(main).WhenInjectedInParent<ConfiguredMain>();
        // The contract is already bound, but under a different condition, so this binding is added
        // beside the first.
        container.BindIfNotBound<Config>().FromInstance(dev).WhenInjectedInParent<ConfiguredDev>();
        // This condition equals the previous one, so the binding is skipped and dev remains the
        // answer for ConfiguredDev.
        container.BindIfNotBound<Config>().FromInstance(new Config("late")).WhenInjectedInParent<ConfiguredDev>();
        container.Bind<ConfiguredPart>().AsTransient();
        container.Bind<ConfiguredMain>().AsTransient();
        container.Bind<ConfiguredDev>().AsTransient();

        Assert.Same(main, container.Resolve<ConfiguredMain>().Config);
        Assert.Same(dev, container.Resolve<ConfiguredDev>().Config);
    }

    [Fact]
    public void AConditionalBinding_WinsOverAnUnconditionalOne_WhereItHolds()
    {
        var special = new View();
        var plain = new View();
        var container = new DiContainer();
        container.Bind<View>().FromInstance(plain);
        container.Bind<View>().FromInstance(special).WhenInjectedInto<Controller>();
        container.Bind<Controller>().AsTransient();
        container.Bind<Bystander>().AsTransient();

        // Both bindings match a request from Controller; the conditional one is chosen, and this
        // does not count as ambiguous. Bystander meets only the plain one.
        Assert.Same(special, container.Resolve<Controller>().View);
        Assert.Same(plain, container.Resolve<Bystander>().View);
    }

    public class View;

    public class Controller
    {
        [Inject]
        public View View { get; private set; } = null!;
    }

    /// <summary>
    /// Inherits the injected property with its private setter, so the container has to fill members
    /// declared on base classes too.
    /// </summary>
    public class ExitController : Controller;

    public class OtherController
    {
        [Inject]
        public View View { get; private set; } = null!;
    }

    public class Bystander
    {
        [Inject(Optional = true)]
        public View? View { get; private set; }
    }

    public interface IAdapter;

    public class MainAdapter : IAdapter;

    public class DevAdapter : IAdapter;

    /// <summary>
    /// The middle link of the chain: it takes the adapter in its constructor, so a missing binding
    /// surfaces when the Storage is created.
    /// </summary>
    public class Storage(IAdapter adapter)
    {
        public IAdapter Adapter { get; } = adapter;
    }

    public class MainCategory(Storage storage)
    {
        public Storage Storage { get; } = storage;
    }

    public class DevCategory(Storage storage)
    {
        public Storage Storage { get; } = storage;
    }

    public class Holder(MainCategory category)
    {
        public MainCategory Category { get; } = category;
    }

    /// <summary>
    /// Takes the adapter through a property, so it can be made with new first and injected
    /// afterwards.
    /// </summary>
    public class LateFilled
    {
        [Inject]
        public IAdapter Adapter { get; private set; } = null!;
    }

    public class LateHolder(LateFilled filled)
    {
        public LateFilled Filled { get; } = filled;
    }

    public class Holder2(LateFilled filled)
    {
        public LateFilled Filled { get; } = filled;
    }

    public record Config(string Name);

    public class ConfiguredMain(ConfiguredPart part)
    {
        public Config Config => part.Config;
    }

    public class ConfiguredDev(ConfiguredPart part)
    {
        public Config Config => part.Config;
    }

    /// <summary>
    /// Stands between the configured classes and Config, so that their conditions must look one
    /// level above the direct receiver.
    /// </summary>
    public class ConfiguredPart(Config config)
    {
        public Config Config { get; } = config;
    }
}
