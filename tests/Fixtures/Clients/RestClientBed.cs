using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Resources;
using Engine.Threading;
using Engine.Timing;
using Fixtures.GameClient;
using Framework.Communication.V1;
using Framework.Core.V1.Injection;
using Vuzizo.Backend.Rest;

namespace Fixtures.Clients;

/// <summary>
/// The app's REST service made by the container as the app makes it, over a backend service (the fixture's, through
/// <see cref="GraphQlClientBed.Backend"/>, or a stand-in), with a network status the caller switches and the host's own
/// focus. The service loads its resources from <c>resourceRoots</c> (none unless given) and those registered before
/// <see cref="Start"/>.
/// </summary>
public sealed class RestClientBed : IDisposable
{
    public RestClientBed(HeadlessHost host, IBackendService backend, IReadOnlyList<string>? resourceRoots = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(backend);
        Host = host;
        Resources = new ResourceLoader(resourceRoots ?? [], Host.Dispatcher);
        Container.Install(new FrameworkInstaller());
        Container.Install(new HostServicesInstaller(Host.Engine.Context));
        Container.Bind<IBackendService>().FromInstance(backend);
        Container.Bind<INetworkStatusService>().FromInstance(Network);
        Container.Bind<IResources>().FromInstance(Resources);
        Container.Bind<IDeviceInfo>().FromInstance(new LoopbackDevice());
        Container.Bind<IFacebookUserId>().FromInstance(FacebookUser);
        Container.BindFsmInterfacesAndSelfTo<RestService>().AsSingle();
    }

    public HeadlessHost Host { get; }

    public ResourceLoader Resources { get; }

    public FakeNetworkStatus Network { get; } = new();

    public StandInFacebookUser FacebookUser { get; } = new();

    public DiContainer Container { get; } = new();

    public RestService Service => Container.Resolve<RestService>();

    public void Start()
    {
        Container.Start();
        // The lifecycle host starts the chart's routines at its first frame.
        Host.Frame(0);
    }

    /// <summary>Reports the window's focus as the platform does; the change arrives with the next frame.</summary>
    public void Focus(bool focused)
    {
        Host.Lifecycle.ReportFocus(focused);
        Host.Frame(0);
    }

    public void Dispose() => Container.Dispose();
}
