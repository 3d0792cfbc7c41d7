using Engine.Injection;
using Engine.Threading;
using Framework.Communication.V1.Impl;
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>
/// The socket of one game table. The table id comes from the server, so it is escaped before it goes into the path;
/// the join text and the game server's name are handed on as they are, since the Atmosphere socket escapes every
/// query value itself (escaping them here too would send them escaped twice).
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
            [JoinTableParameter] = table.EventString(),
            [FixedFrontEndParameter] = table.GameServer ?? string.Empty,
        };
        Connect(_serverCommunication.BaseSocketUrl + TablePath + Uri.EscapeDataString(table.Id ?? string.Empty), parameters);
    }
}
