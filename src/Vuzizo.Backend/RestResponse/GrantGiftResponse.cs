/*
 * Groups the balance, the gift count and the transactions after a grant; each part is null until
 * filled, so callers check it before reading further.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to a gift grant.</summary>
public class GrantGiftResponse
{
    public BalanceResponse? balance;

    public GiftCountResponse? giftCount;

    public List<GiftTransactionResponse>? transactions;

    public BalanceResponse? NewBalance => balance;

    public GiftCountResponse? GiftCount => giftCount;

    public List<GiftTransactionResponse>? Transactions => transactions;
}
