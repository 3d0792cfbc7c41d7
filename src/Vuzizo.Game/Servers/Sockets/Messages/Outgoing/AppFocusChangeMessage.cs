namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The app went to the background or came back ("appFocusChange").</summary>
public class AppFocusChangeMessage : SocketEventMessage<AppFocusChangeMessage.MessageProperties>
{
    public AppFocusChangeMessage(bool isInBackground)
    {
        eventName = "appFocusChange";
        eventProperties = new MessageProperties { isBackground = isInBackground };
    }

    /// <summary>Whether the app is in the background now.</summary>
    public class MessageProperties : EventProperties
    {
        public bool isBackground;

        public override SocketMessageType Type => SocketMessageType.AppFocusChange;
    }
}
