using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's piggy bank as loaded.</summary>
public class LoadPiggyBankDataResponseDataMe
{
    public PiggyBank? piggyBank;
}
