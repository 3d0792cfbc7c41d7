using Engine.Logging;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// One rewarded video of an ad unit, loaded and shown at most once. The reward has no signal: whoever showed the ad
/// reads <see cref="IsRewarded"/> once it has closed.
/// </summary>
public sealed class RewardedAdTask(IMobileAds sdk, ServerTiming timing, BuildFlags build) : AdTask(sdk, timing, build, nameof(RewardedAdTask))
{
    /// <summary>The editor's reward, as the network's test units give it.</summary>
    public static readonly AdReward TestReward = new("coins", 10);

    private volatile bool _isRewarded;
    private DateTime _showAutoDateTime;

    /// <summary>The network reported that the player earned the reward.</summary>
    public bool IsRewarded => _isRewarded;

    /// <summary>For a show that had to wait for the load: the time from the show's request to the show; zero otherwise.</summary>
    public TimeSpan ShowDelayTimeSpan { get; private set; }

    /// <summary>The load request is being sent to the SDK (not by the editor's simulation).</summary>
    public Signal OnLoadSignal { get; } = new();

    protected override IMobileAd CreateAd(string unitId) => Sdk.CreateRewardedAd(unitId);

    protected override void Listen(IMobileAd ad) => ad.UserEarnedReward += HandleUserEarnedReward;

    protected override void OnLoadRequested() => OnLoadSignal.Invoke();

    protected override void OnShowWaits() => _showAutoDateTime = Now;

    protected override void OnPendingShowStarts() => ShowDelayTimeSpan = Now - _showAutoDateTime;

    protected override void SimulateShow()
    {
        HandleOpening();
        HandleUserEarnedReward(TestReward);
        HandleClosed();
    }

    private void HandleUserEarnedReward(AdReward reward)
    {
        EngineConsole.Log(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            LogName + "Reward earned! Type: {0}, Amount: {1}, UnitId: {2}", reward?.Type, reward?.Amount, UnitId));
        _isRewarded = true;
    }
}
