using System.Globalization;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>Asks the table to send again every message after the last one handled ("cachedMessages").</summary>
public class CachedMessagesMessage : SocketEventMessage<CachedMessagesMessage.CachedEventProperties>
{
    public bool turnBound;

    public CachedMessagesMessage(int lastId)
    {
        eventName = "cachedMessages";
        eventProperties = new CachedEventProperties { lastMessageId = lastId.ToString(CultureInfo.InvariantCulture) };
    }

    /// <summary>The id of the last message handled, as a decimal text.</summary>
    public class CachedEventProperties : EventProperties
    {
        public string? lastMessageId;

        public override SocketMessageType Type => SocketMessageType.CachedMessages;
    }
}
