namespace Vuzizo.Backend.GraphQl;

/// <summary>One part of the XP gained in a game.</summary>
public class XpIncrementDetail
{
    public string? id { get; set; }

    public long multiplier { get; set; }

    public long value { get; set; }

    public override string ToString() => $"id: {id} multiplier: {multiplier} value: {value}";
}
