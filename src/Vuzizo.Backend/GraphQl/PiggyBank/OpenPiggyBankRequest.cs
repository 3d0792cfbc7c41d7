/*
 * Holds the mutation that opens the piggy bank and selects its new state in the same answer.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Opens the piggy bank with a ticket.</summary>
public class OpenPiggyBankRequest
{
    /// <summary>
    /// Names directly under openPiggyBank match the fields of OpenPiggyBankResult; renaming a field
    /// there alone leaves it null.
    /// </summary>
    public const string Document =
        "mutation {openPiggyBank {status reward {changeAmount item {amount clientConfig name type }}additionalRewards {changeAmount item {amount clientConfig name type }}newPiggyBankStatusAndInfo {status info {amount clientConfirmedActive requiredTicketName piggyBankTicketProducts {productId }currency expireTs maxAmount minAmount additionalRewards {amount name }}}ticketItemUpdate {changeAmount item {amount clientConfig name type }}}}";

    public string query = Document;
}
