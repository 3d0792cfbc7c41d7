namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The lobby created a table for the match ("tableCreated").</summary>
public class TableCreatedMessage : SocketMessageId
{
    public string? tableId;
    public List<TableSlot>? slots;

    public override SocketMessageType Type => SocketMessageType.TableCreated;
}
