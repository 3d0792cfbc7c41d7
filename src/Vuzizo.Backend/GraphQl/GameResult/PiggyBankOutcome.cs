using Newtonsoft.Json;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>What a game put into the piggy bank, and the bank's state after it.</summary>
public class PiggyBankOutcome
{
    /// <summary>Chips added to the piggy bank by the game.</summary>
    public long changeAmount;

    public PiggyBank? piggyBankStatusAndInfo;

    /// <summary>
    /// The bank's amount before the outcome was applied; not sent by the backend but set by the piggy-bank manager, so
    /// that the result popup can count up from it.
    /// </summary>
    [JsonIgnore]
    public long PreviousAmount { get; set; }
}
