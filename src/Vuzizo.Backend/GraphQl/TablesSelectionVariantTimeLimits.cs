namespace Vuzizo.Backend.GraphQl;

/// <summary>The hours of the server's UTC day in which chip games of a variant may be played.</summary>
public class TablesSelectionVariantTimeLimits
{
    public int endHour { get; set; }

    public int startHour { get; set; }

    /// <summary>The variant code ("bel", "coi", …).</summary>
    public string? variant { get; set; }
}
