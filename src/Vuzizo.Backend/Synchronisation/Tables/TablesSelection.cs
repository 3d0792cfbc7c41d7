namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The tables the server offers: chip tables, special-event tables, the tournament table and the variants' hours.
/// </summary>
public class TablesSelection
{
    public TablesSelectionTimeoutValues? timeoutValues;

    public List<TableSelection>? specialEventTables;

    /// <summary>The chip tables of the main menu.</summary>
    public List<TableSelection>? tables;

    public List<TablesSelectionVariantTimeLimits>? variantTimeLimits;

    public TableSelection? tournamentTable;
}
