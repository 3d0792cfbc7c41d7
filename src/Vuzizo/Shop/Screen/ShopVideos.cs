/*
 * Keeps one rewarded-ad task in _task for the shop and plays it on request. PrepareTask fetches or
 * reuses the task, Show hands it to a rewarded-ad view, and FinishedProperties reads the same
 * field for tracking, so PrepareTask has to run before the other two have a task to work with.
 */
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's rewarded video: a task of the platform's shop unit, played through the rewarded-ad screen.</summary>
public sealed class ShopVideos(IAdManager ads, ViewManager views) : IShopVideos
{
    private readonly IAdManager _ads = ads ?? throw new ArgumentNullException(nameof(ads));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private RewardedAdTask? _task;

    public bool PrepareTask()
    {
        // A held task is reused until it has been played or the consent no longer matches it: one
        // requested without consent is replaced once consent is given.
        if (_task is null || _task.IsUsed || _task.IsPersonalized != _ads.HasPersonalizedAdsConsent)
        {
            _task = _ads.GetRewardedAdTask(_ads.PlatformAdConfig.RewardedVideoShopUnitId, _ads.HasPersonalizedAdsConsent);
        }

        return _task is not null;
    }

    public void Show(string openFrom, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        // The local copy makes the close callback report on the task that was played, even if
        // _task is replaced meanwhile.
        var task = _task;
        if (task is null)
        {
            onClosed(false);
            return;
        }

        _views.Create(new RewardedAdViewModel
        {
            OpenFrom = openFrom,
            RewardedAdTask = task,
            OnDisposeAction = () => onClosed(task.IsRewarded),
        });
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
