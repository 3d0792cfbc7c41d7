namespace Vuzizo.Backend.GraphQl;

/// <summary>The chips a game paid and cost.</summary>
public class CurrencyOutcome
{
    public int winnings { get; set; }

    public int entryFee { get; set; }
}
