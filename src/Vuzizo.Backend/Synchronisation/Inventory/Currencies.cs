namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's currencies.</summary>
public class Currencies
{
    /// <summary>The chip balance.</summary>
    public long chips;
}
