namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// One table the server offers: its id, its stake, its experience lock and the collection packs it may grant.
/// </summary>
public class TableSelection
{
    public TableSelectionEntryFee? entryFee;

    /// <summary>The table identifier sent when a game starts.</summary>
    public string? id;

    /// <summary>Collection packs a game at this table may grant.</summary>
    public string[]? possibleCollectionPacks;

    public TableSelectionWinnings? winnings;

    public TableSelectionLockState? xpLockInfo;
}
