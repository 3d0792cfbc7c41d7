using Vuzizo.Backend.Services;
using Vuzizo.Game.Servers.Sockets;

namespace Vuzizo.Composition.Ports;

/// <summary>The lobby's and the game tables' socket addresses, as the backend's runtime configuration gives them.</summary>
public sealed class BackendSockets : IServerCommunication
{
    public string BaseLobbyUrl => ServerCommunication.BaseLobbyUrl;

    public string BaseSocketUrl => ServerCommunication.BaseSocketUrl;
}
