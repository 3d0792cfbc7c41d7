/*
 * Runs the network status service with the real tester against a local backend and checks when it
 * probes, what it publishes and how it stops. Most tests set up the device or the scripted answer,
 * call Start, and then pump frames until a status arrives or let a fixed time pass. The backend is
 * shared by the tests of the class, so its script is cleared for each test and probes are counted
 * from a baseline. The service bed is new for each test.
 */
using Engine.Device;
using Fixtures;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1.Injection;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.Tests.NetworkStatus;

public sealed class NetworkStatusServiceTests : IClassFixture<BackendHost>, IDisposable
{
    private readonly BackendHost _host;
    private readonly ServiceBed _bed = new();
    private readonly List<INetworkStatus> _published = [];
    private string _probePath = "/gen_204";
    private int _baseline;

    public NetworkStatusServiceTests(BackendHost host)
    {
        _host = host;
        // An answer scripted with Always would otherwise outlast its test and turn the next test's
        // probes into failures.
        Backend.Script("/gen_204").Clear();
    }

    private BackendFixture Backend => _host.Backend;

    /// <summary>
    /// The binding is a single instance, so each resolve gives the same service. It can be used
    /// only once the bindings exist.
    /// </summary>
    private NetworkStatusService Service => _bed.Container.Resolve<NetworkStatusService>();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Configuration, tester and service are bound first, then the status is observed, and the
    /// container starts last. Device settings that should affect the first probe must be made
    /// before this call.
    /// </summary>
    private void Start(string? probeUrl = null)
    {
        var probe = WebRequest.Specification.Builder.WithUrl(probeUrl ?? Backend.Url(_probePath)).WithMethod(WebRequest.Specification.MethodType.Get)
            .WithTimeout(TimeSpan.FromSeconds(15)).WithRetries(0).WithHeader("Accept-Encoding", "").WithHeader("Accept", "");
        _bed.Container.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(probe, [204]));
        _bed.Container.BindInterfacesAndSelfTo<NetworkTester>().AsSingle();
        _bed.Container.BindFsmInterfacesAndSelfTo<NetworkStatusService>().AsSingle();
        // Subscribed before the container starts the service, so that its first status is heard too.
        Service.Status.Observe().Subscribe(_published.Add);
        // Taken before the service runs, so that its first probe counts as one and requests of
        // earlier tests count as none.
        _baseline = Backend.Requests.To(_probePath).Count;
        _bed.Start();
    }

    private int Probes => Backend.Requests.To(_probePath).Count - _baseline;

    [Fact]
    public void TwoSuccessfulProbes_PublishOnlineOnce()
    {
        Start();
        _bed.Pump(() => _published.Count == 1);

        // The second probe comes about 60 seconds after the first; it finds the same state, so the
        // list must still hold one entry.
        _bed.Wait(60.5);

        Assert.Equal(2, Probes);
        var status = Assert.Single(_published);
        Assert.Equal((true, NetworkType.ReachableViaLocalAreaNetwork), (status.IsOnline, status.Type));
        Assert.Same(status, Service.Status.Value);
        var probe = Backend.Requests.To(_probePath)[0];
        Assert.Equal(("GET", "", ""), (probe.Method, probe.Header("Accept"), probe.Header("Accept-Encoding")));
    }

    [Fact]
    public void ProbeAnswering200_IsOffline_AndProbedAgainAfterFiveSeconds()
    {
        Backend.Script("/gen_204").Always(ScriptedAnswer.Text("captive portal"));
        Start();
        _bed.Pump(() => _published.Count == 1);

        // Long enough for the second probe at 5 seconds but too short for a third at 10. The gap
        // is compared to one decimal, which leaves room for the length of a frame.
        _bed.Wait(5.25);

        Assert.False(Assert.Single(_published).IsOnline);
        Assert.Equal(2, Probes);
        Assert.Equal(5.0, _bed.Http.Proxies.Gaps().Single(), 1);
    }

    [Fact]
    public void ReachabilityComingBack_ProbesAtOnce_AndGoesOnlineWithItsType()
    {
        _bed.Device.InternetReachability = NetworkReachability.NotReachable;
        Start();
        _bed.Pump(() => _published.Count == 1);
        // The offline status was published without asking the server: no network means no probe.
        Assert.Equal(0, Probes);

        _bed.Device.InternetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        _bed.Pump(() => _published.Count == 2);

        Assert.Equal([false, true], _published.Select(s => s.IsOnline));
        Assert.Equal(NetworkType.ReachableViaLocalAreaNetwork, _published[1].Type);
        Assert.Equal(1, Probes);
    }

    [Fact]
    public void UnreachableButWithAWirelessInterface_Probes()
    {
        _bed.Device.InternetReachability = NetworkReachability.NotReachable;
        _bed.Device.NetworkInterfaces = [new NetworkInterfaceInfo("wlp2s0", true, false, ["192.168.1.5"])];
        Start();
        _bed.Pump(() => _published.Count == 1);

        // The two values have different sources: the successful probe makes the status online,
        // while the type still repeats the reachability the device reports.
        Assert.Equal((true, NetworkType.NotReachable), (_published[0].IsOnline, _published[0].Type));
    }

    [Fact]
    public void StopWhileOnline_StopsProbing_AndKeepsTheStatus()
    {
        Start();
        _bed.Pump(() => _published.Count == 1);

        Service.Stop();
        // At one probe a minute, this span would show further requests if stopping had left the
        // timer running.
        _bed.Wait(120);

        Assert.Equal(1, Probes);
        Assert.True(Service.Status.Value.IsOnline);
    }

    [Fact]
    public void ProbeWithoutUrl_IsOfflineAndFaulty()
    {
        // Start always supplies a URL, so this test makes the same bindings itself, with a request
        // that lacks one. Both handlers are attached before the bed starts, because the fault
        // comes with the first probe.
        var faulty = 0;
        _bed.Container.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(WebRequest.Specification.Builder.WithRetries(0), [204]));
        _bed.Container.BindInterfacesAndSelfTo<NetworkTester>().AsSingle();
        _bed.Container.BindFsmInterfacesAndSelfTo<NetworkStatusService>().AsSingle();
        Service.Faulty += (_, _) => faulty++;
        Service.Status.Observe().Subscribe(_published.Add);
        _bed.Start();
        _bed.Pump(() => _published.Count == 1);

        Assert.False(_published[0].IsOnline);
        Assert.Equal(1, faulty);
    }

    [Fact]
    public void Config_WithoutProbeOrCodes_CannotBeMade()
    {
        // The parameter names are compared too, so renaming a constructor parameter breaks this
        // test.
        Assert.Equal("probingRequest", Assert.Throws<ArgumentNullException>(() => new NetworkStatusConfig(null!, [204])).ParamName);
        Assert.Equal("acceptableStatusCodes", Assert.Throws<ArgumentNullException>(() => new NetworkStatusConfig(WebRequest.Specification.Builder, null!)).ParamName);
    }
}
