namespace Vuzizo.Backend.GraphQl;

/// <summary>Confirms that the player has seen the piggy bank's activation.</summary>
public class ConfirmPiggyBankActiveRequest
{
    public const string Document =
        "mutation {confirmPiggyBankActive {status piggyBankStatusAndInfo {status info {amount clientConfirmedActive requiredTicketName piggyBankTicketProducts {productId }currency expireTs maxAmount minAmount additionalRewards {amount name }}}}}";

    public string query = Document;
}
