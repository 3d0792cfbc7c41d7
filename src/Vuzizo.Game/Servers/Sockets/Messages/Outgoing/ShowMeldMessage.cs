namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player shows his best meld ("showMeld"); the server knows which it is.</summary>
public class ShowMeldMessage : SocketEventMessage
{
    public ShowMeldMessage() => eventName = "showMeld";

    public override SocketMessageType Type => SocketMessageType.ShowMeld;
}
