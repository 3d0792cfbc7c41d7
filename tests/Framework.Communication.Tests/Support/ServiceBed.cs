using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Threading;
using Engine.Timing;
using Fixtures.Clients;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1.Injection;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>
/// The framework core in a container on a headless host, with the real request engine over the fixture and the
/// device facts of a <see cref="FakeDevice"/>. Tests add their bindings, then <see cref="Start"/> the container.
/// </summary>
internal sealed class ServiceBed : IDisposable
{
    /// <param name="requests">The request engine's settings; the program's by default.</param>
    public ServiceBed(WebRequestImpl.Config? requests = null)
    {
        Http = new HttpBed(requests);
        Container.Install(new FrameworkInstaller());
        Container.Install(new HostServicesInstaller(Http.Host.Engine.Context));
        Container.Bind<IDeviceInfo>().FromInstance(Device);
        Container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(Http.Factory);
    }

    public HttpBed Http { get; }

    public FakeDevice Device { get; } = new();

    public DiContainer Container { get; } = new();

    public void Start()
    {
        Container.Start();
        // The lifecycle host starts the machines' routines at its first frame.
        Http.Host.Frame(0);
    }

    /// <summary>Frames of a quarter second (none while a transfer is in flight) until <paramref name="done"/> holds.</summary>
    public void Pump(Func<bool> done) => Http.Pump(done);

    /// <summary>Lets <paramref name="seconds"/> pass in quarter-second frames, holding still while transfers run.</summary>
    public void Wait(double seconds)
    {
        var until = Http.Host.Clock.UnscaledTime + seconds;
        Http.Pump(() => Http.Host.Clock.UnscaledTime >= until - 1e-9 && !Http.Proxies.InFlight);
    }

    public void Dispose() => Container.Dispose();
}
