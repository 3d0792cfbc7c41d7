using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Fixtures.Clients;

/// <summary>A network status the test switches.</summary>
public sealed class FakeNetworkStatus : INetworkStatusService
{
    private readonly ObservableProperty<INetworkStatus> _status = new(new NetworkStatusInternal(true, NetworkType.ReachableViaLocalAreaNetwork));

    public IObservableProperty<INetworkStatus> Status => _status;

    public void Set(bool online) =>
        _status.OnNext(online ? new NetworkStatusInternal(true, NetworkType.ReachableViaLocalAreaNetwork) : NetworkStatusInternal.InstanceOffline);

    /// <summary>Sets the value without telling anyone, as before a service starts.</summary>
    public void Preset(bool online) =>
        _status.Value = online ? new NetworkStatusInternal(true, NetworkType.ReachableViaLocalAreaNetwork) : NetworkStatusInternal.InstanceOffline;
}
