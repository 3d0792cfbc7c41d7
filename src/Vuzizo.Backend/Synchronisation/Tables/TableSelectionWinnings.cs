namespace Vuzizo.Backend.Synchronisation;

/// <summary>The chips a game at a table pays.</summary>
public class TableSelectionWinnings
{
    public long chips;
}
