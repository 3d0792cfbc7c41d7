namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The lobby names the game on the table ("startGame"); its flags may come as the texts "true" and "false".</summary>
public class StartGameMessage : SocketMessageId
{
    public string? slotId;

    /// <summary>The match id, "_" and the join index.</summary>
    public string? gameId;
    public string? gameserverName;
    public string? tableId;
    public bool localMode;
    public int gameCount;
    public string? gameVariant;

    public override SocketMessageType Type => SocketMessageType.StartGame;
}
