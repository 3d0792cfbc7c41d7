namespace Vuzizo.Backend.Synchronisation;

/// <summary>The chips a game at a table costs.</summary>
public class TableSelectionEntryFee
{
    public long chips;
}
