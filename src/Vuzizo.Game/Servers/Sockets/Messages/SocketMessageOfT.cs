namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A keyed message whose payload is a record of its own, written as <c>value</c>.</summary>
public class SocketMessage<T> : SocketMessage
    where T : class, ISocketMessage
{
    public T? value;

    /// <summary>The payload, after the message's id was copied into it.</summary>
    public T? Value
    {
        get
        {
            if (value is not null)
            {
                value.Id = id;
            }

            return value;
        }
    }

    public override SocketMessageType Type => value?.Type ?? SocketMessageType.Other;
}
