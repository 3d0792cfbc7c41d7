namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The player on a server seat left ("playerLeft").</summary>
public class PlayerLeftMessage : SocketMessage
{
    public int value;

    public int PlayerIndex => value;

    public override SocketMessageType Type => SocketMessageType.PlayerLeft;
}
