using Vuzizo.App.Network;
using Vuzizo.Interface.AssetManagers;

namespace Vuzizo.Composition.Ports;

/// <summary>Whether the asset manager may reach the media server: the network manager's view of the network.</summary>
public sealed class NetworkOnlineStatus(INetworkManager network) : IOnlineStatus
{
    private readonly INetworkManager _network = network ?? throw new ArgumentNullException(nameof(network));

    public bool IsOnline => _network.IsOnline;
}
