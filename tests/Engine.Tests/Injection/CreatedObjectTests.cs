/*
 * Creates objects first, then binds, rebinds, disposes or asks again, and compares references to
 * see whether the existing object is reused, bypassed or refused. Engine, Wheel, Car and Boat form
 * a small dependency graph whose properties expose what each constructor received. Order inside
 * the tests matters: an early Resolve whose result is discarded is there so that the object exists
 * before the next step. Two further tests cover constructors, one that throws and one with many
 * parameters.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>
/// A request for an object that exists already is answered without building the request; it must get what the full
/// path gives, whatever the container tree, identifiers, conditions and later bindings.
/// </summary>
public class CreatedObjectTests
{
    /// <summary>
    /// Inside this class the simple name Engine means this type and not the Engine namespace, so a
    /// name qualified with Engine would not reach the namespace from here.
    /// </summary>
    public sealed class Engine;

    public sealed class Wheel(Engine engine)
    {
        public Engine Engine { get; } = engine;
    }

    public sealed class Car(Wheel wheel, Engine engine)
    {
        public Wheel Wheel { get; } = wheel;

        public Engine Engine { get; } = engine;
    }

    public sealed class Boat(Engine engine)
    {
        public Engine Engine { get; } = engine;
    }

    public enum Kind
    {
        Spare,
    }

    [Fact]
    public void A_created_single_is_the_object_every_later_request_gets_from_its_container_and_children()
    {
        var parent = new DiContainer();
        parent.Bind<Engine>().AsSingle();
        parent.Bind<Wheel>().AsSingle();
        var child = parent.CreateSubContainer();
        child.Bind<Car>().AsTransient();

        // Resolved from the parent first, so that the child's request for Car meets an engine that
        // exists already.
        var engine = parent.Resolve<Engine>();
        var car = child.Resolve<Car>();

        Assert.Same(engine, car.Engine);
        Assert.Same(engine, car.Wheel.Engine);
        Assert.Same(car.Wheel, child.Resolve<Wheel>());
        // Car is transient in the child, so each request builds a new one around the shared wheel
        // and engine.
        Assert.NotSame(car, child.Resolve<Car>());
    }

    [Fact]
    public void Containers_binding_the_same_classes_alike_each_create_objects_of_their_own()
    {
        DiContainer Build()
        {
            var container = new DiContainer();
            container.Bind<Engine>().AsSingle();
            container.Bind<Wheel>().AsCached();
            container.Bind<Car>().AsSingle();
            return container;
        }

        var first = Build();
        var car = first.Resolve<Car>();
        // Built only after the first container has created its objects, so that anything
        // remembered per class instead of per container would show up as a shared object.
        var second = Build();
        var other = second.Resolve<Car>();

        Assert.NotSame(car, other);
        Assert.NotSame(car.Wheel, other.Wheel);
        Assert.NotSame(car.Engine, other.Engine);
        Assert.Same(other.Engine, other.Wheel.Engine);
        Assert.Same(car, first.Resolve<Car>());
    }

    [Fact]
    public void A_childs_own_binding_wins_over_the_parents_created_object()
    {
        var parent = new DiContainer();
        parent.Bind<Engine>().AsSingle();
        var fromParent = parent.Resolve<Engine>();
        // The parent's engine exists before the child binds its own, so a lookup that tried
        // created objects before the child's bindings would return the wrong one.
        var child = parent.CreateSubContainer();
        child.Bind<Engine>().AsSingle();

        Assert.NotSame(fromParent, child.Resolve<Engine>());
        Assert.Same(fromParent, parent.Resolve<Engine>());
    }

    [Fact]
    public void A_condition_added_after_the_object_was_created_still_decides()
    {
        var container = new DiContainer();
        container.Bind<Engine>().AsSingle();
        var plain = container.Resolve<Engine>();
        var forBoats = new Engine();
        // Added when plain exists already. A Boat's request matches both bindings and the
        // conditional one wins; a Wheel's request fails the condition and still gets plain.
        container.Bind<Engine>().FromInstance(forBoats).WhenInjectedInto<Boat>();
        container.Bind<Boat>().AsTransient();
        container.Bind<Wheel>().AsTransient();

        Assert.Same(forBoats, container.Resolve<Boat>().Engine);
        Assert.Same(plain, container.Resolve<Wheel>().Engine);
    }

    [Fact]
    public void Identifiers_keep_created_objects_apart_and_two_plain_bindings_are_still_an_error()
    {
        var container = new DiContainer();
        var spare = new Engine();
        container.Bind<Engine>().AsSingle();
        // Same contract under an identifier: a request without one does not count this binding, so
        // it finds a single match and no ambiguity.
        container.Bind<Engine>().WithId(Kind.Spare).FromInstance(spare);
        var plain = container.Resolve<Engine>();

        Assert.Same(spare, container.ResolveId<Engine>(Kind.Spare));
        Assert.NotSame(spare, plain);
        Assert.Same(plain, container.Resolve<Engine>());

        var twice = new DiContainer();
        twice.Bind<Engine>().AsCached();
        // Creates the cached object before the second plain binding arrives. The next request must
        // count two bindings and throw, even though an object is ready to hand out.
        twice.Resolve<Engine>();
        twice.Bind<Engine>().AsTransient();
        var error = Assert.Throws<InjectionException>(() => twice.Resolve<Engine>());
        Assert.Contains("Found 2 bindings of", error.Message);
    }

    [Fact]
    public void Rebind_replaces_the_binding_of_a_created_object()
    {
        var container = new DiContainer();
        container.Bind<Engine>().AsSingle();
        container.Resolve<Engine>();
        var replacement = new Engine();

        // If the old binding stayed, the resolve below would find two plain bindings and fail; if
        // its object were still served, the result would not be the replacement.
        container.Rebind<Engine>().FromInstance(replacement);

        Assert.Same(replacement, container.Resolve<Engine>());
    }

    [Fact]
    public void A_disposed_container_refuses_even_objects_it_created()
    {
        var container = new DiContainer();
        container.Bind<Engine>().AsSingle();
        container.Resolve<Engine>();

        container.Dispose();

        // The engine exists and nothing would need building, so the refusal has to be decided
        // before existing objects are handed out.
        Assert.Throws<InjectionException>(() => container.Resolve<Engine>());
    }

    [Fact]
    public void A_constructor_failure_reaches_the_caller_as_thrown()
    {
        var container = new DiContainer();
        container.Bind<Failing>().AsSingle();

        // Assert.Throws accepts only the exact type, so a wrapper such as
        // TargetInvocationException or InjectionException would fail here.
        var error = Assert.Throws<InvalidOperationException>(() => container.Resolve<Failing>());

        Assert.Equal("no fuel", error.Message);
    }

    public sealed class Failing
    {
        public Failing() => throw new InvalidOperationException("no fuel");
    }

    /// <summary>Five parameters and more go through the invoker's array form; each still gets its own object.</summary>
    [Fact]
    public void A_constructor_with_many_parameters_gets_each_in_order()
    {
        var container = new DiContainer();
        container.Bind<Engine>().AsSingle();
        container.Bind<Wheel>().AsTransient();
        container.Bind<Boat>().AsTransient();
        container.Bind<Many>().AsTransient();

        var many = container.Resolve<Many>();

        Assert.Same(container.Resolve<Engine>(), many.Engine);
        // Wheel is transient, so the two parameters of the same type need a build each.
        Assert.NotSame(many.Front, many.Back);
        Assert.Equal(5, many.Count);
    }

    public sealed class Many(Engine engine, Wheel front, Wheel back, Boat boat, Boat tender, int count = 5)
    {
        public Engine Engine { get; } = engine;

        public Wheel Front { get; } = front;

        public Wheel Back { get; } = back;

        /// <summary>
        /// Stays 5 when the unbound int falls back to its default and the two transient boats
        /// differ; one boat passed twice would make it 6.
        /// </summary>
        public int Count { get; } = count + (boat == tender ? 1 : 0);
    }
}
