using Vuzizo.Game.Servers.Sockets.Messages;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>One message record arrived on a game connection.</summary>
public class MessageArgs : EventArgs
{
    public MessageArgs(ISocketMessage message) => Message = message;

    public ISocketMessage Message { get; }
}
