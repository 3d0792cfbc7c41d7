using Engine.Injection;
using Engine.Threading;
using Framework.Communication.V1.Impl;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>
/// The socket of one game table. The table id, the join text and the game server's name come from the server, so
/// they are escaped before they go into the path and the query string (the Atmosphere socket appends parameters as
/// they are).
/// </summary>
public class GameServerConnection : SocketConnection
{
    public const string TablePath = "atmosphere/gameserver/table/";
    public const string JoinTableParameter = "X-Join-Table";
    public const string FixedFrontEndParameter = "X-Fixed-FE";

    private readonly IServerCommunication _serverCommunication;

    public GameServerConnection(
        IFactory<IAtmosphereWebSocket> socketFactory,
        IMainThreadDispatcher dispatcher,
        IServerCommunication serverCommunication)
        : base(socketFactory, dispatcher)
    {
        ArgumentNullException.ThrowIfNull(serverCommunication);
        _serverCommunication = serverCommunication;
    }

    public void Connect(Table table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var parameters = new OrderedDictionary<string, string>
        {
            [JoinTableParameter] = Uri.EscapeDataString(table.EventString()),
            [FixedFrontEndParameter] = Uri.EscapeDataString(table.GameServer ?? string.Empty),
        };
        Connect(_serverCommunication.BaseSocketUrl + TablePath + Uri.EscapeDataString(table.Id ?? string.Empty), parameters);
    }
}
