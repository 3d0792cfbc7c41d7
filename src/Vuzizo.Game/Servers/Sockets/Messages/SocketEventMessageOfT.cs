namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A client event with properties, written as <c>eventProperties</c>.</summary>
public class SocketEventMessage<T> : SocketEventMessage
    where T : class, ISocketMessage
{
    public T? eventProperties;

    public override SocketMessageType Type => eventProperties?.Type ?? SocketMessageType.Other;
}
