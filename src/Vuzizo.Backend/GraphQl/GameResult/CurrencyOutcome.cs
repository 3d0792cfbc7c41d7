namespace Vuzizo.Backend.GraphQl;

/// <summary>The chips a game paid and cost.</summary>
public class CurrencyOutcome
{
    /// <summary>Chips won.</summary>
    public int winnings;

    /// <summary>Chips paid.</summary>
    public int entryFee;
}
