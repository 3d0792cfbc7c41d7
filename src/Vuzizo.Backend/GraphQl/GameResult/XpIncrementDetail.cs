namespace Vuzizo.Backend.GraphQl;

/// <summary>One part of the XP gained in a game.</summary>
public class XpIncrementDetail
{
    public string? id;

    public long multiplier;

    public long value;

    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"id: {id} multiplier: {multiplier} value: {value}");
}
