/*
 * Pairs a fixed mutation with the variables RedeemTournamentRewardProcess fills before sending;
 * the text declares variant as String!, so null is not accepted.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Redeems the reward of a finished tournament variant.</summary>
public class RedeemTournamentRewardRequest
{
    public const string Document =
        "mutation($variant:String!) {tournamentRedeemReward(variant:$variant) {goodsUpdates {changeAmount item {amount clientConfig name type }}status }}";

    public string query = Document;

    public RedeemTournamentRewardRequestVariables variables = new();
}
