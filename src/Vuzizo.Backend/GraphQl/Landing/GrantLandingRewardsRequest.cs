/*
 * Pairs a fixed mutation with its variables, whose empty actions array GrantLandingRewardsProcess
 * replaces with the caller's non-null one before sending.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Grants the rewards of landing campaigns.</summary>
public class GrantLandingRewardsRequest
{
    public const string Document =
        "mutation($actions:[String]) {grantLandingRewards(actions:$actions) {actionName status shopGoodUpdate {changeAmount item {active {status }amount name clientConfig type expireTs }}}}";

    public string query = Document;

    public GrantLandingRewardsRequestVariables variables = new();
}
