/*
 * Serves as network status and as ping source in one object, starting online. SetOnline publishes
 * a new status, while the ping times are plain values that do not change with it.
 */
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>A network status the test switches, and ping times it sets.</summary>
internal sealed class FakeNetwork : INetworkStatusService, Framework.Communication.V1.Impl.INetworkQualityMonitor
{
    private readonly ObservableProperty<INetworkStatus> _status = new(new NetStatus(true));

    public IObservableProperty<INetworkStatus> Status => _status;

    public TimeSpan AveragePingTime { get; set; }

    public TimeSpan LastPingTime { get; set; }

    public void SetOnline(bool online) => _status.OnNext(new NetStatus(online));

    private sealed record NetStatus(bool IsOnline) : INetworkStatus
    {
        /// <summary>
        /// Derived from IsOnline, so the two can't contradict each other.
        /// </summary>
        public NetworkType Type => IsOnline ? NetworkType.ReachableViaLocalAreaNetwork : NetworkType.NotReachable;
    }
}
