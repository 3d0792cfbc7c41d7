/*
 * Checks that the network status service recovers when a probe throws instead of answering. The
 * constructor binds a scripted tester and records every published online flag; the test then lets
 * one probe succeed and makes the next one throw. The bindings and the subscription must be in
 * place before the bed starts the service, or the first status would be missed.
 */
using System.Collections;
using Engine.Device;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1.Injection;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.Tests.NetworkStatus;

public sealed class NetworkStatusRestartTests : IDisposable
{
    private readonly ServiceBed _bed = new();
    private readonly ScriptedTester _tester = new();
    private readonly List<bool> _published = [];

    public NetworkStatusRestartTests()
    {
        // The scripted tester ignores both the address and the codes, so no request goes out to
        // this URL.
        _bed.Container.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(WebRequest.Specification.Builder.WithUrl("http://127.0.0.1:9/gen_204"), [204]));
        _bed.Container.Bind<INetworkTester>().FromInstance(_tester);
        _bed.Container.BindFsmInterfacesAndSelfTo<NetworkStatusService>().AsSingle();
        _bed.Container.Resolve<NetworkStatusService>().Status.Observe().Subscribe(s => _published.Add(s.IsOnline));
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void FailingProbe_RestartsTheChart_WhichPublishesOfflineAndThenChecksAtOnce()
    {
        _bed.Start();
        _bed.Pump(() => _published.Count == 1);
        Assert.Equal([true], _published);

        _tester.ThrowNext = true;
        // The exception surfaces as a logged one during this wait, so the wait has to lie inside
        // the scope that expects it. The half second past 60 lets the next regular probe fall due.
        using (_bed.Http.Host.ExpectLoggedExceptions())
        {
            _bed.Wait(60.5);
        }

        // The three probes are the first success, the one that throws and the one made right after
        // the restart, which gives true, false, true.
        _bed.Pump(() => _published.Count == 3);
        Assert.Equal([true, false, true], _published);
        Assert.Equal(3, _tester.Probes);
    }

    /// <summary>A tester whose probe succeeds at once, or throws once when told to.</summary>
    private sealed class ScriptedTester : INetworkTester
    {
        public bool ThrowNext { get; set; }

        public int Probes { get; private set; }

        public bool CheckServerResult { get; private set; }

        public NetworkReachability GetReachability() => NetworkReachability.ReachableViaLocalAreaNetwork;

        public bool IsReachable() => true;

        public IEnumerator CheckServer(WebRequest.Specification description, long[] acceptedStatusCodes)
        {
            Probes++;
            yield return null;
            if (ThrowNext)
            {
                ThrowNext = false;
                throw new InvalidOperationException("probe broke");
            }

            // Nothing sets this back to false, so it is still true when the second probe throws.
            // The offline status in the test therefore comes from the restart and not from a
            // result reported here.
            CheckServerResult = true;
        }
    }
}
