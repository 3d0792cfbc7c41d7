/*
 * Holds one rewarded video task for the wheel and opens the view that plays it. PrepareTask
 * fetches a task when the held one no longer counts, and Show, CancelPendingShow and
 * FinishedProperties then work on that same task, so PrepareTask has to run first.
 */
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Wheel.Ports;

/// <summary>The wheel's rewarded video over the ad manager and the rewarded-ad view.</summary>
public sealed class WheelVideos(IAdManager ads, ViewManager views) : IWheelVideos
{
    private readonly IAdManager _ads = ads ?? throw new ArgumentNullException(nameof(ads));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private RewardedAdTask? _task;

    /// <summary>
    /// A used task, or one fetched under a different consent than the current one, does not count,
    /// which makes PrepareTask ask for another.
    /// </summary>
    public bool HasTask => _task is { IsUsed: false } task && task.IsPersonalized == _ads.HasPersonalizedAdsConsent;

    public bool PrepareTask()
    {
        if (!HasTask)
        {
            _task = _ads.GetRewardedAdTask(_ads.PlatformAdConfig.RewardedVideoUnitId, _ads.HasPersonalizedAdsConsent);
        }

        return _task is not null;
    }

    public void Show(string openFrom, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        if (_task is not { } task)
        {
            onClosed(false);
            return;
        }

        // The close callback reads the reward from the local task, so replacing the field while
        // the view is open cannot change the result.
        _views.Create(new RewardedAdViewModel
        {
            OpenFrom = openFrom,
            RewardedAdTask = task,
            OnDisposeAction = () => onClosed(task.IsRewarded),
        });
    }

    public void CancelPendingShow()
    {
        if (_task is { } task)
        {
            task.HasShowPending = false;
        }
    }

    public Dictionary<string, object> FinishedProperties(string openFrom) => new()
    {
        ["ad_unit_id"] = _task?.UnitId ?? string.Empty,
        ["mediator"] = _task?.Mediator ?? string.Empty,
        ["open_from"] = openFrom,
        ["personalized_ad"] = _task?.IsPersonalized ?? false,
        ["response_id"] = _task?.ResponseId ?? string.Empty,
        ["video_length"] = _task?.RunTimeSpan.TotalMilliseconds ?? 0,
    };
}
