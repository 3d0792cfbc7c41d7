namespace Vuzizo.Backend.GraphQl;

/// <summary>Claims the reward of one slot of an activity bonus.</summary>
public class ClaimActivityBonusRequest
{
    public const string Document =
        "mutation($slot:Int,$type:String!,$source:String) {claimActivityBonusOfType(slot:$slot, type:$type, source:$source) {billingUpdate {changeAmount item {amount name type }}nextClaimingTsInSec status goodsUpdates {changeAmount item {amount name type }}}}";

    public string query = Document;

    public ClaimActivityBonusRequestVariables variables = new();
}
