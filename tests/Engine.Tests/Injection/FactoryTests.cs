/*
 * Exercises BindFactory, whose factories combine the arguments of Create with the container's
 * bindings. The tests cover plain construction, a custom factory class, a class bound for an
 * interface, a method, and the errors for mismatched signatures or a factory made by hand.
 * LocalServer takes Rules from the container and Player from the call, so a test can tell where
 * each came from. CustomLocalServerFactory leaves its latest instance in a static property, where
 * the test reads it after resolving.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class FactoryTests
{
    [Fact]
    public void APlaceholderFactory_CreatesANewValueEachCall_WithItsArgumentFillingTheConstructor()
    {
        var container = new DiContainer();
        container.Bind<Rules>().AsSingle();
        // The type arguments are, in order, the parameter of Create, the value it creates and the
        // factory class.
        container.BindFactory<Player, LocalServer, LocalServerFactory>();

        var factory = container.Resolve<LocalServerFactory>();
        var south = new Player("south");
        var first = factory.Create(south);
        var second = factory.Create(new Player("north"));

        Assert.Same(south, first.Player);
        Assert.NotSame(first, second);
        Assert.Same(container.Resolve<Rules>(), first.Rules);
        // The factory class and its IFactory interface lead to one shared instance.
        Assert.Same(factory, container.Resolve<IFactory<Player, LocalServer>>());
    }

    [Fact]
    public void ACustomFactory_GetsEachCall_AndIsCreatedOnceWithTheContainerAndTheRequest()
    {
        var container = new DiContainer();
        container.Bind<Rules>().AsSingle();
        container.BindFactory<Player, LocalServer, LocalServerFactory>().FromFactory<CustomLocalServerFactory>();
        container.Bind<GameManager>().AsSingle();

        // Resolving GameManager, and not the factory directly, gives the request an object type to
        // report: the class that needs the factory.
        var manager = container.Resolve<GameManager>();
        var server = manager.Factory.Create(new Player("east"));
        manager.Factory.Create(new Player("west"));

        Assert.IsType<CoincheServer>(server);
        var custom = CustomLocalServerFactory.Last!;
        // Last holds the newest instance, so a custom factory created anew for each call would
        // show 1 here.
        Assert.Equal(2, custom.Calls);
        Assert.Same(container, custom.Container);
        Assert.Equal(typeof(GameManager), custom.Request.ObjectType);
    }

    [Fact]
    public void TheContainersFactoryOfAnInterface_CreatesTheBoundClass_AndAMethodFactoryGetsTheArguments()
    {
        var container = new DiContainer();
        container.BindFactory<ISocket, PlaceholderFactory<ISocket>>().To<Socket>();
        // The method receives the container first and then the arguments of Create in order, so
        // "north" and 2 become the seat "north2".
        container.BindFactory<string, int, Player, PlaceholderFactory<string, int, Player>>()
            .FromMethod((DiContainer _, string seat, int number) => new Player($"{seat}{number}"));

        var sockets = container.Resolve<IFactory<ISocket>>();
        Assert.NotSame(sockets.Create(), sockets.Create());
        Assert.Equal("north2", container.Resolve<IFactory<string, int, Player>>().Create("north", 2).Seat);
    }

    [Fact]
    public void FactoryBindings_RefuseACustomFactoryOfOtherArguments_AndAMethodOfOtherParameters()
    {
        var container = new DiContainer();
        // Refused while binding, with no resolve needed: this custom factory creates from a
        // Player, but the factory being bound passes no arguments.
        var error = Assert.Throws<InjectionException>(() =>
            container.BindFactory<LocalServer, PlaceholderFactory<LocalServer>>().FromFactory<CustomLocalServerFactory>());
        Assert.Contains("does not implement IFactory<FactoryTests.LocalServer>", error.Message);

        // The other way round: LocalServerFactory passes a Player, while the method accepts only
        // the container.
        Assert.Throws<InjectionException>(() =>
            container.BindFactory<Player, LocalServer, LocalServerFactory>().FromMethod((DiContainer _) => new LocalServer(new Rules(), new Player("x"))));
    }

    [Fact]
    public void AFactoryCreatedOutsideTheContainer_SaysSo()
    {
        // A factory made with new has no binding to build from, and the error must say so instead
        // of surfacing as a null reference.
        var error = Assert.Throws<InjectionException>(() => new LocalServerFactory().Create(new Player("south")));
        Assert.Contains("was not created by a container binding", error.Message);
    }

    public record Player(string Seat);

    public class Rules;

    public interface ISocket;

    public class Socket : ISocket;

    public class LocalServer(Rules rules, Player player)
    {
        public Rules Rules { get; } = rules;
        public Player Player { get; } = player;
    }

    public class CoincheServer(Rules rules, Player player) : LocalServer(rules, player);

    /// <summary>
    /// Inherits Create from PlaceholderFactory; the class only gives this factory a type of its own
    /// to bind and inject.
    /// </summary>
    public class LocalServerFactory : PlaceholderFactory<Player, LocalServer>;

    public class CustomLocalServerFactory : IFactory<Player, LocalServer>
    {
        public CustomLocalServerFactory(DiContainer container, InjectContext request)
        {
            Container = container;
            Request = request;
            Last = this;
        }

        /// <summary>
        /// Each new instance overwrites it, and it stays null until one is constructed.
        /// </summary>
        public static CustomLocalServerFactory? Last { get; private set; }

        public DiContainer Container { get; }

        public InjectContext Request { get; }

        public int Calls { get; private set; }

        public LocalServer Create(Player player)
        {
            Calls++;
            // The passed player fills the matching constructor parameter, and Rules comes from the
            // container's bindings.
            return Container.Instantiate<CoincheServer>(player);
        }
    }

    public class GameManager(LocalServerFactory factory)
    {
        public LocalServerFactory Factory { get; } = factory;
    }
}
