using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// What the development rewarded-ad scene plays, frame by frame, over the stand-in ad provider: once the ads have
/// started, a video opened from the shop is watched to its end, then one opened from the daily bonus waits for the
/// player to close it early. It logs the test lines of the window test: each second of the countdown, the end of the
/// advert, the back key going down while an advert runs, where the close button is, and, as the opener would grant
/// it, whether the closed video gave its reward; and it asks for a screenshot while the first video loads, while its advert counts down (at its
/// first second and at <see cref="LaterSecond"/>), once it has ended, and while the second one runs.
/// </summary>
public sealed class DevelopmentRewardedAdScript : ITickable
{
    public const string WatchedFrom = "shop";
    public const string ClosedEarlyFrom = "daily_bonus";
    public const string LaterSecond = "2";

    private readonly ViewManager _views;
    private readonly UIRoot _root;
    private readonly IAdManager _ads;
    private readonly IApplicationLifecycle _lifecycle;
    private readonly IConsoleLog _console;
    private readonly Action<string> _shoot;
    private Step _step;
    private string? _openFrom;
    private string? _shownSeconds;
    private bool _loadingShot;

    public DevelopmentRewardedAdScript(ViewManager views, UIRoot root, IAdManager ads, IApplicationLifecycle lifecycle, IConsoleLog console, Action<string> shoot)
    {
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(ads);
        ArgumentNullException.ThrowIfNull(lifecycle);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(shoot);
        _views = views;
        _root = root;
        _ads = ads;
        _lifecycle = lifecycle;
        _console = console;
        _shoot = shoot;
    }

    private enum Step
    {
        Starting,
        Running,
        Between,
        Done,
    }

    public void Tick()
    {
        switch (_step)
        {
            case Step.Starting when _ads.HasRewardedAdSupport:
                Open(WatchedFrom, _ads.PlatformAdConfig.RewardedVideoShopUnitId);
                break;
            case Step.Between:
                Open(ClosedEarlyFrom, _ads.PlatformAdConfig.RewardedVideoUnitId);
                break;
            case Step.Running:
                Watch();
                break;
        }
    }

    private void Open(string openFrom, string? unitId)
    {
        var task = _ads.GetRewardedAdTask(unitId, _ads.HasPersonalizedAdsConsent);
        if (task is null)
        {
            _console.LogError($"DevelopmentRewardedAdScript ## no rewarded video for unit '{unitId}' opened from {openFrom}");
            _step = Step.Done;
            return;
        }

        _openFrom = openFrom;
        _shownSeconds = null;
        _step = Step.Running;
        _views.Create(new RewardedAdViewModel
        {
            OpenFrom = openFrom,
            RewardedAdTask = task,
            OnDisposeAction = () => Closed(openFrom, task),
        });
    }

    // What the shop's video item and the daily bonus do once the view has closed: grant the bonus only for a watched video.
    private void Closed(string openFrom, RewardedAdTask task)
    {
        _console.Log(task.IsRewarded ? $"test: reward given for {openFrom}" : $"test: no reward for {openFrom}");
        if (openFrom == WatchedFrom)
        {
            _step = Step.Between;
        }
        else
        {
            _step = Step.Done;
            _console.Log("test: rewarded-ad scene done");
        }
    }

    private void Watch()
    {
        if (_root.Node.GetComponentInChildren<RewardedAdUIView>(includeInactive: true) is not { } view)
        {
            return;
        }

        if (_lifecycle.BackKeyDown)
        {
            _console.Log($"test: back key while the advert of {_openFrom} runs");
        }

        if (!view.Advert.ActiveSelf && !_loadingShot && view.LoadingTextElement.Node.ActiveSelf)
        {
            _loadingShot = true;
            _shoot("loading");
        }

        if (!view.Advert.ActiveSelf || view.SecondsLabel.Text == _shownSeconds)
        {
            return;
        }

        var first = _shownSeconds is null;
        _shownSeconds = view.SecondsLabel.Text;
        if (_shownSeconds.Length == 0)
        {
            _console.Log($"test: advert of {_openFrom} ended");
        }
        else
        {
            _console.Log($"test: countdown of {_openFrom} {_shownSeconds}");
        }

        if (_openFrom == WatchedFrom)
        {
            if (first)
            {
                _shoot("counting");
            }
            else if (_shownSeconds == LaterSecond)
            {
                _shoot("counting-later");
            }
            else if (_shownSeconds.Length == 0)
            {
                _shoot("ended");
            }
        }
        else if (first)
        {
            var button = view.CloseButton.Node.Transform;
            var centre = button.LocalToScreen(button.Rect.Center);
            _console.Log(string.Create(CultureInfo.InvariantCulture, $"test: close button of {_openFrom} at {centre.X:0} {centre.Y:0}"));
            _shoot("early");
        }
    }
}
