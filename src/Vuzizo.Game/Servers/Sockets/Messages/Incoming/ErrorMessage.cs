namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The server reports an error ("error"), for instance "notEnoughPlayers" or "teammateLeft".</summary>
public class ErrorMessage : SocketMessageId
{
    public string? errorCode;

    public override SocketMessageType Type => SocketMessageType.Error;
}
