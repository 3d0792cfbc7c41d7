namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// The base of every message record: its <c>id</c> on the wire. Public fields are the wire members (the socket JSON
/// reader and writer map fields only); properties such as <see cref="Type"/> stay off the wire.
/// </summary>
public class SocketMessageId : ISocketMessage
{
    public int id;

    public int Id
    {
        get => id;
        set => id = value;
    }

    public virtual SocketMessageType Type => SocketMessageType.Other;
}
