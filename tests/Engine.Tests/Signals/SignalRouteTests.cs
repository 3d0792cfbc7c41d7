/*
 * Checks signal routes, the handlers bound on a container with BindSignal and ToMethod, against
 * the SignalBus installed in that container. The common path is: Boot makes container and bus, the
 * test declares signals and binds routes, calls Start, and then fires. OpenView does the same for
 * a child container that plays a view, whose routes must live only as long as that child.
 * StaticReceiver.Calls and Manager.Created are static and outlast a test, so the tests that read
 * them reset them first.
 */
using Engine.Injection;
using Engine.Signals;

namespace Engine.Tests.Signals;

public class SignalRouteTests
{
    [Fact]
    public void RouteForms_MethodOfAResolvedTarget_StaticMethod_AndPropertySet()
    {
        StaticReceiver.Calls.Clear();
        var (bus, container) = Boot();
        container.Bind<Manager>().AsSingle();
        container.DeclareSignal<Synced>();
        container.BindSignal<Synced>().ToMethod<Manager>((m, s) => m.OnSynced(s.Response));
        container.BindSignal<Synced>().ToMethod(StaticReceiver.SyncDone);
        container.BindSignal<Synced>().ToMethod<Manager>(m => m.PauseIgnore = "persistent");
        container.Start();

        bus.Fire(new Synced("first"));

        // Manager is bound AsSingle, so this returns the instance the routes wrote to; with a new
        // instance per resolve, Responses would be empty here.
        var manager = container.Resolve<Manager>();
        Assert.Equal(["first"], manager.Responses);
        Assert.Equal(["first"], StaticReceiver.Calls);
        Assert.Equal("persistent", manager.PauseIgnore);
    }

    [Fact]
    public void ARoutesTarget_IsCreatedAtTheFirstDelivery_AndReusedAfter()
    {
        Manager.Created = 0;
        var (bus, container) = Boot();
        container.Bind<Manager>().AsSingle();
        container.DeclareSignal<Synced>();
        container.BindSignal<Synced>().ToMethod<Manager>((m, s) => m.OnSynced(s.Response));
        container.Start();
        // Start must not build the target: the count stays 0 until a fire needs it, and goes to 1
        // for the two fires together.
        Assert.Equal(0, Manager.Created);

        bus.Fire(new Synced("a"));
        bus.Fire(new Synced("b"));

        Assert.Equal(1, Manager.Created);
        Assert.Equal(["a", "b"], container.Resolve<Manager>().Responses);
    }

    [Fact]
    public void RoutesRunInBindingOrder_AcrossContainers_ParentsStartedFirst()
    {
        var (bus, decorator) = Boot();
        var log = new List<string>();
        decorator.DeclareSignal<Synced>();
        decorator.BindSignal<Synced>().ToMethod(_ => log.Add("decorator 1"));
        decorator.BindSignal<Synced>().ToMethod(_ => log.Add("decorator 2"));
        // The parent is started before the child is even created, which puts its two routes ahead
        // of "ui". The plain Subscribe comes last because it is called last.
        decorator.Start();
        var ui = decorator.CreateSubContainer();
        ui.BindSignal<Synced>().ToMethod(_ => log.Add("ui"));
        ui.Start();
        bus.Subscribe<Synced>(_ => log.Add("run time"));

        bus.Fire(new Synced(""));

        Assert.Equal(["decorator 1", "decorator 2", "ui", "run time"], log);
    }

    [Fact]
    public void AViewsRoutes_EndWhenItsContextIsDisposed_EvenMidFire()
    {
        var (bus, scene) = Boot();
        scene.DeclareSignal<Synced>().RequireSubscriber();
        DiContainer? toClose = null;
        // Does nothing while toClose is null, as in the first two fires. It also keeps the
        // required signal supplied with a subscriber however many views are closed.
        scene.BindSignal<Synced>().ToMethod(_ => toClose?.Dispose());
        scene.Start();
        var first = OpenView(scene);
        var second = OpenView(scene);

        bus.Fire(new Synced("both open"));
        Assert.Equal(["both open"], first.Controller.Heard);
        Assert.Equal(["both open"], second.Controller.Heard);

        first.Container.Dispose();
        bus.Fire(new Synced("first closed"));
        Assert.Equal(["both open"], first.Controller.Heard);
        Assert.Equal(["both open", "first closed"], second.Controller.Heard);

        // From here the scene's own route, which runs ahead of the views' routes, disposes the
        // second container in the middle of the fire. The second view was in line for this signal
        // but must not hear it, while the third still does.
        toClose = second.Container;
        var third = OpenView(scene);
        bus.Fire(new Synced("second closed by an earlier subscriber"));
        Assert.Equal(["both open", "first closed"], second.Controller.Heard);
        Assert.Equal(["second closed by an earlier subscriber"], third.Controller.Heard);
    }

    [Fact]
    public void ARequiredSignal_WithoutAnyRoute_ThrowsAtFire()
    {
        var (bus, container) = Boot();
        container.DeclareSignal<Synced>();
        // OptionalSubscriber lets this signal be fired to nobody; Synced has no such call and
        // falls back to the bus's response, which is to throw.
        container.DeclareSignal<Optional>().OptionalSubscriber();
        container.Start();

        bus.Fire(new Optional());
        var error = Assert.Throws<SignalBusException>(() => bus.Fire(new Synced("")));
        Assert.Equal("Fired signal SignalRouteTests.Synced without a subscriber.", error.Message);
    }

    [Fact]
    public void DeclarationsAndRoutesMadeAfterStart_TakeEffectAtOnce()
    {
        var (bus, container) = Boot();
        // Started while still empty, so the declaration and route below cannot lean on Start to
        // put them into effect.
        container.Start();
        var heard = new List<string>();

        container.DeclareSignal<Synced>();
        container.BindSignal<Synced>().ToMethod(s => heard.Add(s.Response));
        bus.Fire(new Synced("late"));

        Assert.Equal(["late"], heard);
    }

    /// <summary>
    /// Installs the bus and resolves it before Start, so a test can go on declaring and binding on
    /// a container that has not been started yet.
    /// </summary>
    private static (SignalBus Bus, DiContainer Container) Boot()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        return (container.Resolve<SignalBus>(), container);
    }

    private static (DiContainer Container, ViewController Controller) OpenView(DiContainer scene)
    {
        var view = scene.CreateSubContainer();
        view.BindInterfacesAndSelfTo<ViewController>().AsSingle();
        // The route's target and the controller returned below are one instance, thanks to
        // AsSingle, so tests can read from Heard what the route delivered.
        view.BindSignal<Synced>().ToMethod<ViewController>((c, s) => c.Heard.Add(s.Response));
        view.Start();
        return (view, view.Resolve<ViewController>());
    }

    public record Synced(string Response);

    public class Optional;

    public class Manager
    {
        public Manager() => Created++;

        public static int Created { get; set; }

        public List<string> Responses { get; } = [];

        public string PauseIgnore { get; set; } = "none";

        public void OnSynced(string response) => Responses.Add(response);
    }

    public static class StaticReceiver
    {
        public static List<string> Calls { get; } = [];

        public static void SyncDone(Synced signal) => Calls.Add(signal.Response);
    }

    /// <summary>
    /// Has nothing to initialize; the interface gives BindInterfacesAndSelfTo something to bind
    /// besides the class itself.
    /// </summary>
    public class ViewController : IInitializable
    {
        public List<string> Heard { get; } = [];

        public void Initialize()
        {
        }
    }
}
