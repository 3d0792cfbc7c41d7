using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Promotions;

/// <summary>What the promotion manager needs of the backend to grant campaigns: one entry per granted campaign (the grant-landing-rewards operation).</summary>
public interface ILandingRewardsGrant
{
    void Execute(string[] actions, Action<LandingReward[]> onSuccess, Action<Exception> onError);
}
