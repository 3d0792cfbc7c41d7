/*
 * Holds the query whose selected names, from me down to piggyBank, must match the response fields
 * they fill.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the piggy bank's state.</summary>
public class LoadPiggyBankDataRequest
{
    public const string Document =
        "{me {piggyBank {status info {amount clientConfirmedActive requiredTicketName piggyBankTicketProducts {productId }currency expireTs maxAmount minAmount additionalRewards {amount name }}}}}";

    public string query = Document;
}
