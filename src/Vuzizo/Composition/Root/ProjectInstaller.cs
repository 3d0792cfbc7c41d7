using Engine.Hosting;
using Engine.Injection;
using Engine.Storage;
using Engine.UI.Scene;
using Framework.Communication.V1;
using Framework.Communication.V1.Injection;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Storage;
using Vuzizo.Composition.Managers;
using Vuzizo.Composition.Setup;
using Vuzizo.Startup.Authentication;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The project container, which every scene's container sees: the platform's services, the device's preference
/// record, the preference store, the device's account helpers and the authentication storage, the container itself under this installer's type, the communication package with
/// the backend's token answer, and the network status's probe; last, the host's own bindings, if any.
/// </summary>
public sealed class ProjectInstaller(EngineServices services, UiWorld world, SceneRegistry scenes, CompositionOptions options) : Installer
{
    /// <summary>Seconds the network status waits for the probe's answer.</summary>
    public static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(15);

    public override void InstallBindings()
    {
        Container.Install(new PlatformInstaller(services, world, scenes, options));
        Container.Install(new LocalStorageManagerInstaller());
        Container.Bind<IPlayerPrefs>().FromInstance(services.Prefs);
        Container.Bind<AccountUtils>().AsSingle();
        Container.BindInterfacesAndSelfTo<AuthenticationStorage>().AsSingle();
        Container.Bind<DiContainer>().WithId(ContainerIds.Project).FromInstance(Container);
        if (options.SetsBackendLogId)
        {
            var device = services.Device;
            Request.UseBackendLogId(() => device.DeviceId);
        }

        Container.Install(new CommunicationInstaller<ZurUzeviZodedodu>());
        Container.Bind<NetworkStatusConfig>().FromInstance(ProbeConfig(options.ProbeUrlFrom(services.Resources)));
        if (options.HostInstaller is { } host)
        {
            Container.Install(host);
        }
    }

    /// <summary>The connectivity probe: a plain GET of the probe's address that only a 204 answers as reachable.</summary>
    public static NetworkStatusConfig ProbeConfig(string probeUrl) => new(
        WebRequest.Specification.Builder
            .WithUrl(probeUrl)
            .WithMethod(WebRequest.Specification.MethodType.Get)
            .WithTimeout(ProbeTimeout)
            .WithRetries(0)
            .WithHeader("Accept-Encoding", string.Empty)
            .WithHeader("Accept", string.Empty),
        [204]);
}
