namespace Vuzizo.Backend.GraphQl;

/// <summary>One statistic: its name and its value as text.</summary>
public class PlayerStatisticsEntry
{
    public string? name { get; set; }

    public string? value { get; set; }
}
