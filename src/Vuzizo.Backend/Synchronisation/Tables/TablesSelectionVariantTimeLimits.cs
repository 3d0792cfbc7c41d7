namespace Vuzizo.Backend.Synchronisation;

/// <summary>The hours of the server's UTC day in which chip games of a variant may be played.</summary>
public class TablesSelectionVariantTimeLimits
{
    public int endHour;

    public int startHour;

    /// <summary>The variant code ("bel", "coi"…).</summary>
    public string? variant;
}
