/*
 * Exercises how a DiContainer builds and fills objects: the order of constructor, field and method
 * injection, optional and lazy dependencies, extra arguments, template copies and the choice of
 * constructor. Each test makes its own container, binds some of the small nested classes, and
 * reads what they kept or recorded. Several tests share the same nested classes, so a change to a
 * constructor or an injected member can alter more than one result. In the order test one bound
 * List<string> is both the injected dependency and the log of the calls.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class InjectionTests
{
    [Fact]
    public void Injection_RunsConstructorThenFieldsThenMethods_BaseClassFirst()
    {
        var log = new List<string>();
        var container = new DiContainer();
        container.Bind<List<string>>().FromInstance(log);
        container.Bind<Derived>().AsTransient();

        var derived = container.Resolve<Derived>();

        // The base method's line shows that fields are filled before methods run, and its place
        // before MethodA shows that the base class's methods go first.
        Assert.Equal(["ctor", "base method saw field True", "derived method A saw field True", "derived method B"], log);
        Assert.Same(log, derived.DerivedField);
    }

    [Fact]
    public void OptionalMembers_StayNull_AndDefaultedParametersKeepTheirDefault()
    {
        var container = new DiContainer();
        container.Bind<WithOptional>().AsTransient();

        var made = container.Resolve<WithOptional>();

        Assert.Null(made.Missing);
        // No int is bound, so the constructor's own default of 7 must come through.
        Assert.Equal(7, made.Count);
        Assert.Null(made.FromMethod);
    }

    [Fact]
    public void Lazy_ResolvesAtFirstUse_SoABindingMadeLaterIsFound()
    {
        var container = new DiContainer();
        container.Bind<LazyUser>().AsSingle();
        var user = container.Resolve<LazyUser>();

        // The user already exists at this point, so its Lazy can find this binding only by looking
        // it up when Value is read.
        container.Bind<Settings>().FromInstance(new Settings("late"));

        Assert.Equal("late", user.Settings.Value.Name);
    }

    [Fact]
    public void Inject_FillsAnExistingObject_AndQueueForInjectWaitsForStart()
    {
        var log = new List<string>();
        var container = new DiContainer();
        container.Bind<List<string>>().FromInstance(log);
        var now = new Base();
        container.Inject(now);
        Assert.Same(log, now.BaseField);

        var queued = new Base();
        container.QueueForInject(queued);
        // Queueing alone fills nothing; Start works through the queue.
        Assert.Null(queued.BaseField);
        container.Start();
        Assert.Same(log, queued.BaseField);

        // Once the container has started there is no later moment to wait for, so the queued
        // object is filled within the call itself.
        var afterStart = new Base();
        container.QueueForInject(afterStart);
        Assert.Same(log, afterStart.BaseField);
    }

    [Fact]
    public void Instantiate_FillsParametersFromExtraArgumentsByType()
    {
        var container = new DiContainer();
        container.Bind<Settings>().FromInstance(new Settings("bound"));
        var player = new Player("south");

        // Player has no binding and can come only from the argument, while Settings comes from the
        // container.
        var server = container.Instantiate<Server>(player);

        Assert.Same(player, server.Player);
        Assert.Equal("bound", server.Settings.Name);
    }

    [Fact]
    public void Instantiate_WithAnArgumentNothingTakes_Fails()
    {
        var container = new DiContainer();
        container.Bind<Settings>().FromInstance(new Settings("bound"));

        // The Player argument is taken by the constructor and 42 is not, so the message names
        // Int32 alone.
        var error = Assert.Throws<InjectionException>(() => container.Instantiate<Server>(new Player("south"), 42));

        Assert.Equal("Extra argument(s) of type Int32 not used when creating InjectionTests.Server.", error.Message);
    }

    [Fact]
    public void TheContainerItself_AndTheCreatingRequest_CanBeInjected()
    {
        var parent = new DiContainer();
        var child = parent.CreateSubContainer();
        child.Bind<NeedsContainer>().AsTransient();
        child.Bind<Holder>().AsTransient();

        var holder = child.Resolve<Holder>();

        // Both classes are bound in the child, so the container handed over is the child and not
        // its parent.
        Assert.Same(child, holder.Inner.Container);
        // ObjectType is the class being built that asked, and MemberType is what it asked for.
        Assert.Equal(typeof(Holder), holder.Inner.Request.ObjectType);
        Assert.Equal(typeof(NeedsContainer), holder.Inner.Request.MemberType);
    }

    [Fact]
    public void InstantiateTemplate_InjectsEveryComponentOfTheCopy()
    {
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(new FakeScene());
        container.Bind<List<string>>().FromInstance([]);

        // FakeScene reads a template as an array of component types, so the wanted Base is the
        // second component of this copy.
        var card = container.InstantiateTemplateForComponent<Base>(new[] { typeof(Settings2), typeof(Base) });

        Assert.NotNull(card!.BaseField);
        // A Base is not a Derived, so a copy without a matching component gives null instead of an
        // error.
        Assert.Null(container.InstantiateTemplateForComponent<Derived>(new[] { typeof(Base) }));
    }

    [Fact]
    public void AClassWithSeveralPublicConstructors_MustMarkOne()
    {
        var container = new DiContainer();
        container.Bind<TwoConstructors>().AsTransient();
        // The bind above passes; the ambiguity is reported when the class is resolved.
        var error = Assert.Throws<InjectionException>(() => container.Resolve<TwoConstructors>());
        Assert.Equal("InjectionTests.TwoConstructors has 2 public constructors; mark the one to use with [Inject].", error.Message);

        container.Bind<MarkedConstructor>().AsTransient();
        Assert.Equal("marked", container.Resolve<MarkedConstructor>().Chosen);
    }

    public class Base
    {
        [Inject]
        private List<string> _log = null!;

        public List<string>? BaseField => _log;

        /// <summary>
        /// With a null field the conditional call adds no line at all, so injection in the wrong
        /// order would show as a missing entry, not as one ending in False.
        /// </summary>
        [Inject]
        private void BaseMethod() => _log?.Add($"base method saw field {_log is not null}");
    }

    public class Derived : Base
    {
        public Derived(List<string> log) => log.Add("ctor");

        [Inject]
        public List<string> DerivedField { get; private set; } = null!;

        /// <summary>
        /// The log arrives as a parameter, so this line is written even when DerivedField is still
        /// null and would then end in False.
        /// </summary>
        [Inject]
        public void MethodA(List<string> log) => log.Add($"derived method A saw field {DerivedField is not null}");

        [Inject]
        public void MethodB(List<string> log) => log.Add("derived method B");
    }

    public class WithOptional(int count = 7)
    {
        [Inject(Optional = true)]
        public Settings? Missing { get; private set; }

        public int Count { get; } = count;

        /// <summary>
        /// Starts as a non-null value, so that a null afterwards proves Fill was called with null
        /// and not skipped.
        /// </summary>
        public Settings? FromMethod { get; private set; } = new("untouched");

        [Inject]
        public void Fill([Inject(Optional = true)] Settings? settings) => FromMethod = settings;
    }

    public record Settings(string Name);

    /// <summary>
    /// Needs no constructor arguments, because FakeScene creates components with Activator.
    /// </summary>
    public record Settings2;

    public record Player(string Seat);

    public class LazyUser(Lazy<Settings> settings)
    {
        public Lazy<Settings> Settings { get; } = settings;
    }

    public class Server(Settings settings, Player player)
    {
        public Settings Settings { get; } = settings;
        public Player Player { get; } = player;
    }

    public class NeedsContainer(DiContainer container, InjectContext request)
    {
        public DiContainer Container { get; } = container;
        public InjectContext Request { get; } = request;
    }

    public class Holder(NeedsContainer inner)
    {
        public NeedsContainer Inner { get; } = inner;
    }

    public class TwoConstructors
    {
        public TwoConstructors()
        {
        }

        public TwoConstructors(Settings settings) => _ = settings;
    }

    public class MarkedConstructor
    {
        public MarkedConstructor() => Chosen = "plain";

        [Inject]
        public MarkedConstructor(DiContainer container) => Chosen = container is null ? "" : "marked";

        public string Chosen { get; }
    }
}
