using Engine.Injection;
using Engine.Threading;
using Framework.Communication.V1.Impl;
using Vuzizo.Game.Servers.Sockets.Messages;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>The lobby socket, open from the automatch request until the lobby names a table.</summary>
public class LobbyConnection : SocketConnection
{
    public const string LobbyPath = "social/ws/bel/lobby/v2";

    private readonly IServerCommunication _serverCommunication;

    public LobbyConnection(
        IFactory<IAtmosphereWebSocket> socketFactory,
        IMainThreadDispatcher dispatcher,
        IServerCommunication serverCommunication)
        : base(socketFactory, dispatcher)
    {
        ArgumentNullException.ThrowIfNull(serverCommunication);
        _serverCommunication = serverCommunication;
    }

    /// <summary>The last error of the lobby connection; cleared at each connect.</summary>
    public string? LastError { get; private set; }

    public void Connect()
    {
        LastError = null;
        Connect(_serverCommunication.BaseLobbyUrl + LobbyPath, null);
    }

    /// <summary>Tells the lobby the client leaves when connected, then closes.</summary>
    public void LeaveLobby()
    {
        if (IsConnected())
        {
            SendMessage(new LeaveLobbyMessage());
        }

        Close();
    }
}
