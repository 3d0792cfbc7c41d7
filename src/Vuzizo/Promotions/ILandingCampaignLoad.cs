using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Promotions;

/// <summary>What the promotion manager needs of the backend to show a campaign: its information (the load-landing-campaign operation).</summary>
public interface ILandingCampaignLoad
{
    void Execute(string action, Action<LandingRewardInfo> onSuccess, Action<Exception> onError);
}
