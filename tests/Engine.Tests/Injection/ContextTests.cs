/*
 * Checks how nested containers share bindings. A child falls back to its ancestors when it
 * resolves, a parent's single is built from the parent's own bindings, and a facade binding
 * forwards contracts to one sub-container set up by an installer or a lambda. Each test builds its
 * own tree from a root DiContainer, binds the small nested classes and resolves through it. The
 * installer counts its runs in a static property, which the facade test resets before reading it.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ContextTests
{
    [Fact]
    public void AChild_ResolvesFromItsParents_AtResolveTime()
    {
        var project = new DiContainer();
        var scene = project.CreateSubContainer();
        var view = scene.CreateSubContainer();
        view.Bind<Consumer>().AsTransient();

        // Bound after both children exist, so the lookup has to walk up from view through scene at
        // resolve time; bindings copied when a child is created would miss it.
        project.Bind<Settings>().FromInstance(new Settings("bound after the children"));

        Assert.Equal("bound after the children", view.Resolve<Consumer>().Settings.Name);
    }

    [Fact]
    public void AParentSingle_TakesItsDependenciesFromTheParent_NotFromTheAskingChild()
    {
        var project = new DiContainer();
        project.Bind<Consumer>().AsSingle();
        var scene = project.CreateSubContainer();
        scene.Bind<Settings>().FromInstance(new Settings("child only"));

        // Scene finds Consumer only in project, and the single is built there, where Settings is
        // unbound. Using the child's Settings would put one child's object into a single that
        // other children share.
        var error = Assert.Throws<InjectionException>(() => scene.Resolve<Consumer>());
        Assert.Contains("Unable to resolve ContextTests.Settings for ContextTests.Consumer.settings (constructor parameter)", error.Message);
    }

    [Fact]
    public void Facades_ShareOneSubContainer_BuiltOnFirstNeed_WhoseInsidesStayHidden()
    {
        // The counter is static and outlives a test, so it starts from zero to make the counts
        // below exact.
        InternalInstaller.Runs = 0;
        var project = new DiContainer();
        project.Bind<Settings>().FromInstance(new Settings("from the app"));
        project.Bind(typeof(IAuthentication), typeof(IAccounts), typeof(IClockService), typeof(Socket))
            .FromSubContainerResolve<InternalInstaller>().AsSingle();
        project.Start();
        Assert.Equal(0, InternalInstaller.Runs);

        var authentication = project.Resolve<IAuthentication>();

        Assert.Equal(1, InternalInstaller.Runs);
        Assert.Same(authentication, project.Resolve<IAccounts>());
        // Settings is bound only in project, so the service inside the sub-container got it by
        // falling back to the parent.
        Assert.Equal("from the app", ((AuthenticationService)authentication).Settings.Name);
        Assert.Same(project.Resolve<IClockService>(), project.Resolve<IClockService>());
        // Socket is transient inside the installer, so getting the same one twice shows that the
        // outer AsSingle keeps the facade's result.
        Assert.Same(project.Resolve<Socket>(), project.Resolve<Socket>());
        Assert.Null(project.TryResolve<Storage>());
        Assert.Equal(1, InternalInstaller.Runs);
    }

    [Fact]
    public void AFacadeTheSubContainerDoesNotBind_FailsInsteadOfAskingTheParentAgain()
    {
        var project = new DiContainer();
        project.Bind(typeof(IAuthentication), typeof(Storage)).FromSubContainerResolve(sub => sub.Bind<IAuthentication>().To<Unrelated>());

        // The sub-container binds only IAuthentication. Falling back to the parent for Storage
        // would find this same facade again and go round in circles, so the lookup has to end in
        // an error.
        var error = Assert.Throws<InjectionException>(() => project.Resolve<Storage>());
        Assert.StartsWith("Unable to resolve ContextTests.Storage for a direct resolve: no binding in the sub-container.", error.Message);
    }

    [Fact]
    public void DisposingTheParent_DisposesTheFacadeSubContainer()
    {
        var project = new DiContainer();
        project.Bind<IClockService>().FromSubContainerResolve(sub => sub.BindInterfacesAndSelfTo<ClockService>().AsSingle());
        // This resolve is needed: it builds the sub-container and the clock that disposing the
        // parent must reach.
        var clock = (ClockService)project.Resolve<IClockService>();

        project.Dispose();

        Assert.True(clock.Disposed);
    }

    public record Settings(string Name);

    public class Consumer(Settings settings)
    {
        public Settings Settings { get; } = settings;
    }

    public interface IAuthentication;

    public interface IAccounts;

    public interface IClockService;

    public class Storage;

    public class Socket;

    public class Unrelated : IAuthentication;

    public class AuthenticationService(Settings settings, Storage storage) : IAuthentication, IAccounts
    {
        public Settings Settings { get; } = settings;
        public Storage Storage { get; } = storage;
    }

    public class ClockService : IClockService, IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }

    public class InternalInstaller : Installer
    {
        public static int Runs { get; set; }

        public override void InstallBindings()
        {
            Runs++;
            Container.BindInterfacesTo<AuthenticationService>().AsSingle();
            Container.Bind<Storage>().AsTransient();
            Container.Bind<IClockService>().To<ClockService>().AsSingle();
            Container.Bind<Socket>().AsTransient();
        }
    }
}
