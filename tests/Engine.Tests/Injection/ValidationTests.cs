/*
 * Checks that Validate finds faults in a container's bindings and reports them in an
 * InjectionException without creating the bound classes. Each test binds a graph, directly or
 * through installers, calls Validate, and compares parts of the message, often the chain of
 * requests that leads to the fault. Most faults come from NeedsMissing, whose Missing dependency
 * is left unbound or bound under a condition. Counted raises a static counter in its constructor,
 * which shows whether anything was created.
 */
using Engine.Injection;
using Engine.Signals;

namespace Engine.Tests.Injection;

public class ValidationTests
{
    [Fact]
    public void Validate_FindsAMissingBindingInANestedInstaller_WithoutCreatingAnything()
    {
        // The counter is static and keeps its value between tests, so it must be reset before it
        // is compared with zero.
        Counted.Created = 0;
        var container = new DiContainer();
        container.Install(new OuterInstaller());

        var error = Assert.Throws<InjectionException>(container.Validate);

        Assert.Contains("Unable to resolve ValidationTests.Missing for ValidationTests.NeedsMissing.missing (constructor parameter)", error.Message);
        // NeedsMissing is bound by the inner installer, so this chain shows that bindings from
        // nested installers are checked too.
        Assert.Contains("Chain: ValidationTests.Holder -> ValidationTests.NeedsMissing -> ValidationTests.Missing.", error.Message);
        Assert.Equal(0, Counted.Created);
    }

    [Fact]
    public void Validate_PassesACompleteGraph_AndCreatesNothing()
    {
        Counted.Created = 0;
        var container = new DiContainer();
        container.Install(new OuterInstaller());
        // The outer installer leaves only Missing unbound, so this completes the graph.
        container.Bind<Missing>().AsSingle();
        // NonLazy asks for creation at Start, so a count of zero shows that validation does not
        // act on it.
        container.BindInterfacesTo<Counted>().AsSingle().NonLazy();
        // This scene creates components with Activator, so a real request to it for a Counted
        // would raise the counter.
        container.Bind<ISceneHierarchy>().FromInstance(new FakeScene());
        container.Bind<Counted>().WithId("component").FromNewComponentOnNewObject("Counted");

        container.Validate();

        Assert.Equal(0, Counted.Created);
    }

    /// <summary>
    /// Each row holds a label, the bindings that cause one fault, and a part of the expected
    /// message. In the factory row Counted is the factory's argument and fills Holder's second
    /// parameter, so only NeedsMissing is reported. In the facade row NeedsMissing is bound in the
    /// sub-container, and the search fails there for its Missing.
    /// </summary>
    public static TheoryData<string, Action<DiContainer>, string> Faults => new()
    {
        {
            "a facade's sub-container lacks a binding",
            c => c.Bind<NeedsMissing>().FromSubContainerResolve(sub => sub.Bind<NeedsMissing>().AsSingle()),
            "Unable to resolve ValidationTests.Missing for ValidationTests.NeedsMissing.missing"
        },
        {
            "a factory's value lacks a binding besides its argument",
            c => c.BindFactory<Counted, Holder, PlaceholderFactory<Counted, Holder>>(),
            "Unable to resolve ValidationTests.NeedsMissing for ValidationTests.Holder.needs"
        },
        {
            "a constructor cycle",
            c => { c.Bind<CycleA>().AsSingle(); c.Bind<CycleB>().AsSingle(); },
            "Circular dependency: ValidationTests.CycleA -> ValidationTests.CycleB -> ValidationTests.CycleA."
        },
        {
            "a route whose target is not bound",
            c => { c.Install(new SignalBusInstaller()); c.DeclareSignal<Ping>(); c.BindSignal<Ping>().ToMethod<Counted>(x => x.Touch()); },
            "Unable to resolve ValidationTests.Counted for a direct resolve"
        },
        {
            "a route of an undeclared signal",
            c => { c.Install(new SignalBusInstaller()); c.BindSignal<Ping>().ToMethod(() => { }); },
            "A route of signal ValidationTests.Ping, which no installer declared."
        },
        {
            "declarations without a bus",
            c => c.DeclareSignal<Ping>(),
            "Unable to resolve SignalBus for a direct resolve"
        },
        {
            "a queued object's member",
            c => c.QueueForInject(new NeedsMissingField()),
            "Unable to resolve ValidationTests.Missing for ValidationTests.NeedsMissingField._missing (field)"
        },
        {
            "an interface bound to nothing concrete",
            c => c.Bind<IMissing>().AsSingle(),
            "Cannot create ValidationTests.IMissing: it is an interface; bind it To a concrete class."
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Validate_ReportsEachKindOfFault(string fault, Action<DiContainer> bind, string expected)
    {
        var container = new DiContainer();
        bind(container);

        var error = Assert.Throws<InjectionException>(container.Validate);

        // Only a part is compared, as the message may hold more text; on failure the label and the
        // whole message are shown.
        Assert.True(error.Message.Contains(expected, StringComparison.Ordinal), $"{fault}: {error.Message}");
    }

    [Fact]
    public void Validate_ReportsADeclarationRepeatedInAChild()
    {
        var parent = new DiContainer();
        parent.Install(new SignalBusInstaller());
        parent.DeclareSignal<Ping>();
        var child = parent.CreateSubContainer();
        child.DeclareSignal<Ping>();

        // Each container holds just one declaration, so the repeat shows only when the child is
        // checked together with its parent.
        var error = Assert.Throws<InjectionException>(child.Validate);
        Assert.Contains("Signal ValidationTests.Ping is declared twice.", error.Message);
    }

    [Fact]
    public void Validate_HonoursConditionsAlongTheChain()
    {
        var container = new DiContainer();
        // The condition looks along the whole chain: it holds for Holder -> NeedsMissing ->
        // Missing, where Holder is not the direct user, and fails when NeedsMissing is itself the
        // start.
        container.Bind<Missing>().AsTransient().WhenInjectedInParent<Holder>();
        container.Bind<NeedsMissing>().AsTransient();
        container.Bind<Counted>().AsTransient();
        container.Bind<Holder>().AsTransient();

        var error = Assert.Throws<InjectionException>(container.Validate);

        Assert.Contains("for ValidationTests.NeedsMissing.missing (constructor parameter): no binding", error.Message);
        Assert.Contains("Chain: ValidationTests.NeedsMissing -> ValidationTests.Missing.", error.Message);
        // The chain through Holder is complete, so it must not be reported beside the failing one.
        Assert.DoesNotContain("Holder -> ", error.Message);
    }

    [Fact]
    public void Validate_ChecksABindingAgainForEachChainThatReachesIt()
    {
        // The holder's chain finds the missing class's binding, the other holder's does not: the needing class's
        // binding, checked once through the first, is checked again through the second.
        var container = new DiContainer();
        // Bound before OtherHolder, so that the chain that succeeds is checked first and a
        // remembered success could hide the later failure.
        container.Bind<Holder>().AsTransient();
        container.Bind<OtherHolder>().AsTransient();
        container.Bind<Missing>().AsTransient().WhenInjectedInParent<Holder>();
        container.Bind<NeedsMissing>().AsTransient();
        container.Bind<Counted>().AsTransient();

        var error = Assert.Throws<InjectionException>(container.Validate);

        Assert.Contains("Chain: ValidationTests.OtherHolder -> ValidationTests.NeedsMissing -> ValidationTests.Missing.", error.Message);
        // The full name is needed here, because a bare "Holder -> " would also match the
        // OtherHolder chain.
        Assert.DoesNotContain("Chain: ValidationTests.Holder -> ", error.Message);
    }

    public interface IMissing;

    public class Missing;

    public class Ping;

    /// <summary>
    /// The parameter name appears in the expected messages, as in NeedsMissing.missing, so renaming
    /// it breaks those tests; the same goes for needs in Holder.
    /// </summary>
    public class NeedsMissing(Missing missing)
    {
        public Missing Missing { get; } = missing;
    }

    public class NeedsMissingField
    {
        [Inject]
        private Missing _missing = null!;

        public Missing Missing => _missing;
    }

    public class Holder(NeedsMissing needs, Counted counted)
    {
        public NeedsMissing Needs { get; } = needs;
        public Counted Counted { get; } = counted;
    }

    public class OtherHolder(NeedsMissing needs)
    {
        public NeedsMissing Needs { get; } = needs;
    }

    public class Counted : IInitializable
    {
        /// <summary>
        /// Counts every construction, by the container or by a scene.
        /// </summary>
        public Counted() => Created++;

        public static int Created { get; set; }

        public void Initialize()
        {
        }

        public void Touch()
        {
        }
    }

    /// <summary>
    /// Each of the two classes needs the other in its constructor, so neither can be built first.
    /// </summary>
    public class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    public class CycleB(CycleA a)
    {
        public CycleA A { get; } = a;
    }

    private sealed class InnerInstaller : Installer
    {
        public override void InstallBindings() => Container.Bind<NeedsMissing>().AsSingle();
    }

    private sealed class OuterInstaller : Installer
    {
        /// <summary>
        /// Missing is not bound here, so the graph fails validation until a test adds it.
        /// </summary>
        public override void InstallBindings()
        {
            Container.Bind<Holder>().AsSingle();
            Container.Bind<Counted>().AsTransient();
            Container.Install(new InnerInstaller());
        }
    }
}
