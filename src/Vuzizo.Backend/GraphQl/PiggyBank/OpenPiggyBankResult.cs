using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of opening the piggy bank: what it paid and its state after.</summary>
public class OpenPiggyBankResult
{
    /// <summary>"SUCCESS", "EXPIRED", "NO_TICKET", "NOT_ENOUGH_CONTENT" or "ERROR".</summary>
    public string? status;

    /// <summary>The content paid out.</summary>
    public TransactionShopGoodUpdate? reward;

    public List<TransactionShopGoodUpdate>? additionalRewards;

    /// <summary>The state after opening.</summary>
    public PiggyBank? newPiggyBankStatusAndInfo;

    /// <summary>The ticket used up.</summary>
    public TransactionShopGoodUpdate? ticketItemUpdate;
}
