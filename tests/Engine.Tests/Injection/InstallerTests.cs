/*
 * Checks installers started through their static Install methods: running one twice keeps the
 * first value, and one that has dependencies gets them from the container before InstallBindings
 * runs. The Url in the small records shows which value came through.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class InstallerTests
{
    [Fact]
    public void AConfigurationInstallerRunTwice_KeepsTheFirstRecord()
    {
        var first = new BackendConfig("https://first");
        var container = new DiContainer();

        BackendConfigInstaller.Install(container, first);
        BackendConfigInstaller.Install(container, new BackendConfig("https://second"));

        Assert.Same(first, container.Resolve<BackendConfig>());
    }

    [Fact]
    public void AStaticallyRunInstaller_IsCreatedThroughTheContainer_AndMayInstallOthers()
    {
        var container = new DiContainer();
        container.Bind<BackendConfig>().FromInstance(new BackendConfig("https://injected"));

        FrameworkInstaller.Install(container);

        Assert.Equal("https://injected", container.Resolve<Endpoint>().Url);
        Assert.True(container.HasBinding<Service>());
    }

    public record BackendConfig(string Url);

    public record Endpoint(string Url);

    public class Service;

    public sealed class BackendConfigInstaller(BackendConfig config) : Installer<BackendConfig, BackendConfigInstaller>
    {
        public override void InstallBindings() => Container.BindIfNotBound<BackendConfig>().FromInstance(config);
    }

    public sealed class FrameworkInstaller : Installer<FrameworkInstaller>
    {
        [Inject]
        private BackendConfig _config = null!;

        /// <summary>
        /// Reads _config, so BackendConfig must be bound before this installer is run.
        /// </summary>
        public override void InstallBindings()
        {
            Container.Bind<Endpoint>().FromInstance(new Endpoint(_config.Url));
            // This installer is made with new and has no injected members; it needs only the
            // Container it binds into.
            Container.Install(new ServiceInstaller());
        }
    }

    private sealed class ServiceInstaller : Installer
    {
        public override void InstallBindings() => Container.Bind<Service>().AsSingle();
    }
}
