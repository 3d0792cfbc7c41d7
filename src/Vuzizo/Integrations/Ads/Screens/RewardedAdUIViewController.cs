using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>
/// Runs the rewarded task its view model brings: it shows the video (loading it first when needed), tracks the video's
/// life, and closes the view when the video closes or fails, or when the task no longer waits to show. The back key
/// never closes a running video. The opener learns the outcome in its dispose action from the task's
/// <see cref="RewardedAdTask.IsRewarded"/>. While the ad provider has the app draw the advert itself, the view shows it
/// with its countdown and its close button.
/// </summary>
public class RewardedAdUIViewController : AdUIViewController<RewardedAdUIView>, ITickable
{
    public const string ConfigError = "RewardedAdUIViewController ## RewardedAd config error!";
    public const string RequestVideoAdEvent = "Request_Video_Ad";
    public const string VideoAdStartedEvent = "Video_Ad_Started";
    public const string AbortVideoAdEvent = "Abort_Video_Ad";
    public const string VideoAdErrorEvent = "Video_Ad_Error";
    public const string LoadingKey = "rewardedAd.loading";
    public const string CountdownKey = "rewardedAd.countdown";
    public const string RewardedKey = "rewardedAd.rewarded";

    private bool isEscaped;
    private RewardedAdViewModel? rewardedAdViewModel;
    private string? _shownCountdown;
    private bool _errorTracked;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public bool IsEscaped => isEscaped;

    private RewardedAdTask? rewardedAdTask => rewardedAdViewModel?.RewardedAdTask;

    private string OpenFrom => rewardedAdViewModel?.OpenFrom ?? string.Empty;

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnAdvertCloseClicked);
        view.LoadingTextElement.SetLocaleKey(LoadingKey);
        view.Advert.SetActive(false);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        rewardedAdViewModel = value.Cast<RewardedAdViewModel>();
        var task = rewardedAdTask;
        if (task is null || task.IsUsed || task.IsPersonalized != AdManager.HasPersonalizedAdsConsent)
        {
            EngineConsole.LogError(ConfigError);
            Escape();
            return;
        }

        Track(RequestVideoAdEvent, 2, new Dictionary<string, object> { ["open_from"] = OpenFrom });
        task.OnCloseSignal.AddListener(OnClose);
        task.OnShowSignal.AddListener(OnShow);
        task.OnLoadErrorSignal.AddListener(OnLoadError);
        task.OnShowErrorSignal.AddListener(OnShowError);
        task.Show();
    }

    /// <summary>Closes the view once the task has stopped waiting to show without having shown (a failed load), and keeps the stand-in advert current.</summary>
    public void Tick()
    {
        if (rewardedAdViewModel is null || isEscaped || isDisposed)
        {
            return;
        }

        var task = rewardedAdTask;
        if (task is null || (!task.HasShowPending && !task.IsUsed))
        {
            // A failed load can end the task before its error signal comes: the error is tracked here, once.
            if (task is { IsClosed: true })
            {
                TrackError(task);
            }

            Escape();
            return;
        }

        RefreshAdvert(task);
    }

    /// <summary>The back key is ignored while the video runs; anything else closes the view, which runs the opener's dispose action.</summary>
    public override void Escape()
    {
        // A video that has ended closes the view even when the back key went down in the same frame, so it never stays open.
        if (Lifecycle.BackKeyDown && rewardedAdTask is { IsClosed: false })
        {
            return;
        }

        isEscaped = true;
        base.Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (rewardedAdTask is { } task)
        {
            task.OnCloseSignal.RemoveListener(OnClose);
            task.OnShowSignal.RemoveListener(OnShow);
            task.OnLoadErrorSignal.RemoveListener(OnLoadError);
            task.OnShowErrorSignal.RemoveListener(OnShowError);
        }
    }

    private void OnShow()
    {
        if (isDisposed || rewardedAdTask is not { } task)
        {
            return;
        }

        var properties = Properties(task);
        properties["personalized_ad"] = task.IsPersonalized;
        properties["video_delay"] = task.ShowDelayTimeSpan.TotalMilliseconds;
        Track(VideoAdStartedEvent, 4, properties);
    }

    private void OnClose()
    {
        if (isDisposed || rewardedAdTask is not { } task)
        {
            return;
        }

        if (!task.IsRewarded)
        {
            Track(AbortVideoAdEvent, 3, Lengthed(task));
        }

        Escape();
    }

    private void OnLoadError(Exception error)
    {
        if (isDisposed)
        {
            return;
        }

        EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "RewardedAdUIViewController ## Load failed! Error: {0}", error));
        Failed();
    }

    private void OnShowError(Exception error)
    {
        if (isDisposed)
        {
            return;
        }

        EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "RewardedAdUIViewController ## Show failed! Error: {0}", error));
        Failed();
    }

    private void Failed()
    {
        if (rewardedAdTask is { } task)
        {
            TrackError(task);
        }

        Escape();
    }

    private void TrackError(RewardedAdTask task)
    {
        if (_errorTracked)
        {
            return;
        }

        _errorTracked = true;
        Track(VideoAdErrorEvent, 3, Lengthed(task));
    }

    private void OnAdvertCloseClicked() => rewardedAdTask?.DrawnAdvert?.Close();

    /// <summary>The stand-in advert while it runs, with the whole seconds left; the loading line otherwise.</summary>
    private void RefreshAdvert(RewardedAdTask task)
    {
        var advert = task.DrawnAdvert is { IsShowing: true } drawn ? drawn : null;
        view.Advert.SetActive(advert is not null);
        view.LoadingTextElement.Node.SetActive(advert is null && !task.IsClosed);
        if (advert is null)
        {
            return;
        }

        var seconds = (long)Math.Ceiling(advert.Remaining.TotalSeconds);
        var countdown = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : string.Empty;
        if (countdown == _shownCountdown)
        {
            return;
        }

        _shownCountdown = countdown;
        view.SecondsLabel.Text = countdown;
        if (seconds > 0)
        {
            view.CountdownTextElement.SetLocaleKey(CountdownKey, seconds);
        }
        else
        {
            view.CountdownTextElement.SetLocaleKey(RewardedKey);
        }
    }

    private Dictionary<string, object> Properties(RewardedAdTask task) => new()
    {
        ["ad_unit_id"] = task.UnitId,
        ["mediator"] = task.Mediator,
        ["open_from"] = OpenFrom,
        ["response_id"] = task.ResponseId,
    };

    private Dictionary<string, object> Lengthed(RewardedAdTask task)
    {
        var properties = Properties(task);
        properties["video_length"] = task.RunTimeSpan.TotalMilliseconds;
        return properties;
    }

    private void Track(string name, int version, Dictionary<string, object> properties) =>
        AnalyticsManager.Track(name, version, properties, null, AnalyticFlag.Pelorin);
}
