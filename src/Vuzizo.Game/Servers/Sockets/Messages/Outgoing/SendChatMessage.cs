namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A chat line of the local player ("sendChatMessage"): free text or a quick-chat text.</summary>
public class SendChatMessage : SocketEventMessage<SendChatMessage.ChatMessageProperties>
{
    public bool turnBound;

    public SendChatMessage(string message)
    {
        eventName = "sendChatMessage";
        eventProperties = new ChatMessageProperties { msg = message };
    }

    /// <summary>The text sent.</summary>
    public class ChatMessageProperties : EventProperties
    {
        public string? msg;

        public override SocketMessageType Type => SocketMessageType.Chat;
    }
}
