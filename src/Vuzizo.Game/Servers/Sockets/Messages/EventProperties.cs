namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// The base of the property records of outgoing events: they carry no id of their own (0, writes ignored) and a
/// fixed type.
/// </summary>
public abstract class EventProperties : ISocketMessage
{
    public int Id
    {
        get => 0;
        set { }
    }

    public abstract SocketMessageType Type { get; }
}
