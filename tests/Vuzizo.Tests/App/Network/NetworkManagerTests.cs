/*
 * Checks how the network manager grades a ping, reads the online state and takes over new
 * thresholds. Make wires a manager to stub services and initialises it; the test then activates
 * it, sets the ping on the shared monitor and asks for the grade. Without activation, or without a
 * monitor, the grade is Error.
 */
using System.Reactive.Linq;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Vuzizo.App.Network;

namespace Vuzizo.Tests.App.Network;

public class NetworkManagerTests
{
    private readonly Monitor _monitor = new();

    /// <summary>
    /// A threshold is the first value of the next grade: 69 is Good and 70 Mediocre, 199 is
    /// Mediocre and 200 Bad, 999 is VeryBad and 1000 Error. A ping of 0 is Error as well, not the
    /// best grade.
    /// </summary>
    [Theory]
    [InlineData(0, NetworkQualityId.Error)]
    [InlineData(1, NetworkQualityId.Good)]
    [InlineData(69, NetworkQualityId.Good)]
    [InlineData(70, NetworkQualityId.Mediocre)]
    [InlineData(199, NetworkQualityId.Mediocre)]
    [InlineData(200, NetworkQualityId.Bad)]
    [InlineData(500, NetworkQualityId.VeryBad)]
    [InlineData(999, NetworkQualityId.VeryBad)]
    [InlineData(1000, NetworkQualityId.Error)]
    [InlineData(5000, NetworkQualityId.Error)]
    public void AnActiveManager_GradesTheLastPing(int milliseconds, NetworkQualityId expected)
    {
        var network = Make();
        network.Activate();
        _monitor.LastPingTime = TimeSpan.FromMilliseconds(milliseconds);

        Assert.Equal(expected, network.GetNetworkQuality());
    }

    [Fact]
    public void BeforeActivation_TheGradeIsErrorWhateverThePing()
    {
        var network = Make();
        _monitor.LastPingTime = TimeSpan.FromMilliseconds(20);

        Assert.Equal(NetworkQualityId.Error, network.GetNetworkQuality());
    }

    [Fact]
    public void WithoutAMonitor_TheGradeIsError()
    {
        var network = new NetworkManager(null, () => null);
        network.Initialize();
        network.Activate();

        Assert.Equal(NetworkQualityId.Error, network.GetNetworkQuality());
        Assert.False(network.IsOnline);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void IsOnline_FollowsTheStatusService(bool online) =>
        Assert.Equal(online, new NetworkManager(new StatusService(new Status(online)), () => null).IsOnline);

    [Fact]
    public void AStatusServiceWithoutAValue_ReadsOffline() =>
        Assert.False(new NetworkManager(new StatusService(null), () => null).IsOnline);

    [Fact]
    public void Apply_TakesWholeMilliseconds()
    {
        var threshold = new NetworkQualityThreshold();

        // 80.7 is cut to 80, not rounded to 81. Mediocre and Bad are not given here, and they end
        // at 200 and 500 because the instance passed in has the same defaults.
        threshold.Apply(new NetworkQualityThreshold { Good = TimeSpan.FromMilliseconds(80.7), VeryBad = TimeSpan.FromSeconds(2) });

        Assert.Equal((80.0, 200.0, 500.0, 2000.0), (threshold.Good.TotalMilliseconds, threshold.Mediocre.TotalMilliseconds, threshold.Bad.TotalMilliseconds, threshold.VeryBad.TotalMilliseconds));
    }

    private NetworkManager Make()
    {
        var network = new NetworkManager(new StatusService(new Status(true)), () => _monitor);
        network.Initialize();
        return network;
    }

    private sealed class Monitor : INetworkQualityMonitor
    {
        public TimeSpan AveragePingTime => LastPingTime;

        public TimeSpan LastPingTime { get; set; }
    }

    private sealed record Status(bool IsOnline) : INetworkStatus
    {
        public NetworkType Type => default;
    }

    /// <summary>
    /// The service is its own status property, which spares a second stub. A null value is handed
    /// out despite the non-null return type, to play a service that has no status yet.
    /// </summary>
    private sealed class StatusService(INetworkStatus? value) : INetworkStatusService, IObservableProperty<INetworkStatus>
    {
        public IObservableProperty<INetworkStatus> Status => this;

        public INetworkStatus Value => value!;

        public IObservable<INetworkStatus> Observe() => Observable.Never<INetworkStatus>();
    }
}
