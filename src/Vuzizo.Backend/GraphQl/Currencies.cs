namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's currencies.</summary>
public class Currencies
{
    public long chips { get; set; }
}
