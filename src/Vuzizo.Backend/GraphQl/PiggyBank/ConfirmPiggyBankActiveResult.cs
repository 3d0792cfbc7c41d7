using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of confirming the piggy bank's activation.</summary>
public class ConfirmPiggyBankActiveResult
{
    public string? status;

    public PiggyBank? piggyBankStatusAndInfo;
}
