/*
 * Pins the wording of the container's errors for a missing binding, a repeated single, an
 * ambiguous request and a cycle. Each failing test binds a few classes in a fresh container,
 * triggers the error with a resolve and compares the text. The numbers #0 and #1 follow the order
 * of the Bind calls, so reordering them changes the expected strings. The sample classes sit at
 * namespace level, which keeps their names in the messages free of an outer class. One test checks
 * the opposite, that similar bindings can live together.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ErrorTextTests
{
    [Fact]
    public void AMissingBinding_NamesContractIdRequesterMemberAndChain()
    {
        var container = new DiContainer();
        container.Bind<Manager>().AsSingle();
        container.Bind<Service>().AsTransient();

        // Manager's constructor needs Service, whose injected field asks for Settings under an
        // identifier that nothing binds. The chain lists these requests from the outermost inward.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<Manager>());

        Assert.Equal(
            "Unable to resolve Settings (id Variant.Coinche) for Service._settings (field): no binding in this container or its parents. " +
            "Chain: Manager -> Service -> Settings (id Variant.Coinche).",
            error.Message);
    }

    /// <summary>
    /// Each row holds a binding that the test applies twice and the full message this leads to. The
    /// first binding is #0 only because the container has no earlier ones.
    /// </summary>
    public static TheoryData<Action<DiContainer>, string> SecondSingleBindings => new()
    {
        {
            container => container.Bind<IService>().To<Service>().AsSingle(),
            "IService is already bound in this container (binding #0: IService -> Service, single); " +
            "a second single binding (IService -> Service, single) needs Rebind or BindIfNotBound."
        },
        {
            // A class and its interfaces: only the class is named, and its interfaces alone would not clash.
            container => container.BindInterfacesAndSelfTo<Service>().AsSingle(),
            "Service is already bound in this container (binding #0: Service, IService, IDisposable -> Service, single); " +
            "a second single binding (Service, IService, IDisposable -> Service, single) needs Rebind or BindIfNotBound."
        },
    };

    [Theory]
    [MemberData(nameof(SecondSingleBindings))]
    public void ASecondSingleBinding_OfANamedContract_Throws_UnlessRebindOrIfNotBound(Action<DiContainer> bind, string expected)
    {
        var container = new DiContainer();
        bind(container);
        // The repeated binding does not throw at this point; the error surfaces at the resolve
        // below. In the second row that resolve asks for IService, yet the message names the class
        // Service.
        bind(container);

        var error = Assert.Throws<InjectionException>(() => container.Resolve<IService>());

        Assert.Equal(expected, error.Message);
    }

    [Fact]
    public void SingleBindingsUnderOtherIdsOrConditions_OrOnlySharingAnInterface_DoNotClash()
    {
        var container = new DiContainer();
        container.Bind<Settings>().WithId(Variant.Coinche).FromInstance(new Settings());
        container.Bind<IService>().To<Service>().AsSingle();
        container.Bind<IService>().WithId(Variant.Coinche).To<Service>().AsSingle();
        container.Bind<IService>().To<Service>().AsSingle().WhenInjectedInto<Manager>();
        // The contract this binding names is Service, while those above name IService, so sharing
        // the interface is no clash. The next line names OtherService and shares both interfaces
        // in the same way.
        container.BindInterfacesAndSelfTo<Service>().AsSingle();
        container.BindInterfacesAndSelfTo<OtherService>().AsSingle();

        // Only the two BindInterfacesAndSelfTo bindings offer IDisposable, hence 2. The call also
        // serves as the resolve at which a repeated single would be reported.
        Assert.Equal(2, container.ResolveAll<IDisposable>().Count);
    }

    [Fact]
    public void AskingForOneOfSeveral_ListsThem()
    {
        var container = new DiContainer();
        // Neither binding is single, so the request runs into the ambiguity error and not the one
        // for repeated singles.
        container.Bind<IService>().To<Service>().AsCached();
        container.Bind<IService>().To<OtherService>().AsTransient();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<IService>());

        Assert.Equal(
            "Found 2 bindings of IService for a direct resolve: #0 IService -> Service, cached; #1 IService -> OtherService, transient. " +
            "Give them identifiers or conditions, or use ResolveAll. Chain: IService.",
            error.Message);
    }

    [Fact]
    public void ACycle_IsReportedWithItsPath()
    {
        var container = new DiContainer();
        container.Bind<CycleA>().AsSingle();
        container.Bind<CycleB>().AsTransient();
        container.Bind<CycleC>().AsTransient();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<CycleA>());

        Assert.StartsWith("Circular dependency: CycleA -> CycleB -> CycleC -> CycleA. Chain: ", error.Message);
        // A failed build must take off the stack all that it put on; leftovers could make a later
        // request look circular.
        Assert.Equal(0, container.BuildStack.Count);
    }

    [Fact]
    public void AnIdentifierForwardedToItself_IsACycleNotAStackOverflow()
    {
        var container = new DiContainer();
        // Id 1 forwards to id 2, whose method asks for id 1 again. Neither step constructs a
        // Service, so the cycle has to be noticed on the requests themselves.
        container.Bind<IService>().WithId(1).To<Service>().FromResolve(2);
        container.Bind<Service>().WithId(2).FromMethod(ctx => (Service)ctx.Container.ResolveId<IService>(1));

        var error = Assert.Throws<InjectionException>(() => container.ResolveId<IService>(1));

        Assert.StartsWith("Circular dependency: (IService id 1 -> resolve Service id 2, transient) -> (IService id 1", error.Message);
    }
}

internal enum Variant
{
    Vuzizo = 0,
    Coinche = 1,
}

internal interface IService;

internal sealed record Settings;

internal class Service : IService, IDisposable
{
    /// <summary>
    /// The container fills this private field, which is why the message says "_settings (field)";
    /// null! only quiets the compiler until then.
    /// </summary>
    [Inject(Id = Variant.Coinche)]
    private Settings _settings = null!;

    public Settings Settings => _settings;

    public void Dispose()
    {
    }
}

internal class OtherService : IService, IDisposable
{
    public void Dispose()
    {
    }
}

internal class Manager(Service service)
{
    public Service Service { get; } = service;
}

internal class CycleA(CycleB b)
{
    public CycleB B { get; } = b;
}

internal class CycleB(CycleC c)
{
    public CycleC C { get; } = c;
}

/// <summary>
/// Asks for CycleA again and so closes the loop: no order of constructor calls can build the three.
/// </summary>
internal class CycleC(CycleA a)
{
    public CycleA A { get; } = a;
}
