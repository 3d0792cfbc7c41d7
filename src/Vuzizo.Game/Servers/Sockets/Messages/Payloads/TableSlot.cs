namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>One seat of a table the lobby created.</summary>
public class TableSlot
{
    public int slotIdx;
    public TableUser? user;
}
