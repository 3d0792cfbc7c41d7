namespace Vuzizo.Backend.GraphQl;

/// <summary>The tables the server offers: chip tables, special-event tables, the tournament table and the variants' hours.</summary>
public class TablesSelection
{
    public TablesSelectionTimeoutValues? timeoutValues { get; set; }

    public List<TableSelection>? specialEventTables { get; set; }

    /// <summary>The chip tables of the main menu.</summary>
    public List<TableSelection>? tables { get; set; }

    public List<TablesSelectionVariantTimeLimits>? variantTimeLimits { get; set; }

    public TableSelection? tournamentTable { get; set; }
}
