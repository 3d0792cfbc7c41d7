/*
 * Forwards two backend ports to the two processes behind them, without state or error handling of
 * its own. The overload picks the operation: a single string loads one campaign, a string array
 * grants.
 */
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Promotions;

/// <summary>The promotion manager's backend ports over the landing-campaign operations.</summary>
public sealed class LandingOperations : ILandingCampaignLoad, ILandingRewardsGrant
{
    private readonly LoadLandingCampaignProcess _load;
    private readonly GrantLandingRewardsProcess _grant;

    public LandingOperations(LoadLandingCampaignProcess load, GrantLandingRewardsProcess grant)
    {
        // A missing process fails here, at construction, and not at the first campaign.
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(grant);
        _load = load;
        _grant = grant;
    }

    public void Execute(string action, Action<LandingRewardInfo> onSuccess, Action<Exception> onError) => _load.Execute(action, onSuccess, onError);

    public void Execute(string[] actions, Action<LandingReward[]> onSuccess, Action<Exception> onError) => _grant.Execute(actions, onSuccess, onError);
}
