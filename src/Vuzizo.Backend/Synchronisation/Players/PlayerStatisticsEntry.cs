namespace Vuzizo.Backend.Synchronisation;

/// <summary>One statistic: its name and its value as text.</summary>
public class PlayerStatisticsEntry
{
    public string? name;

    public string? value;
}
