using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Timing;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// Plays one video full screen: buffering ring until it is prepared, play and pause from two switches, sound, seeking
/// from the bar, the time label, and the controls that fade away while it plays and come back on a tap. The music is
/// silenced and the home button switched off while it is open; both return as they were when it is disposed. It
/// closes by itself at the video's end. The opening and the dismissal go to the service's own tracking under the
/// names and with the properties subclasses give.
/// </summary>
public class VideoUIViewController<TView> : UIViewController<TView>, ITickable
    where TView : VideoUIView
{
    public const float BufferAnimationTime = 2.0f;
    public const float NavigationAnimationTime = 0.5f;
    public const float NavigationHideDelay = 2f;
    public const string CloseTriggerProperty = "close_trigger";
    public const string VideoLengthProperty = "video_length";
    public const string WatchTimeProperty = "watch_time";
    public const string XButtonTrigger = "x_button";
    public const string BackButtonTrigger = "back_button";
    public const string AutomaticTrigger = "automatic";

    /// <summary>The frames within which a seek counts as done.</summary>
    public const int SeekTolerance = 10;

    private string? videoUrl;
    private bool isPlaying;
    private bool isBuffering;
    private bool hasTimeSpan;
    private bool isMusicEnabled;
    private bool hasActiveHomeButton;
    private bool hasSavedSettings;
    private bool isClosing;
    private TimeSpan timeSpan;
    private double lastTimePlayed;
    private double openTime;
    private long targetFrame;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public bool IsPlaying => isPlaying;

    public bool IsBuffering => isBuffering;

    /// <summary>The video's length; zero until it is known.</summary>
    public TimeSpan TimeSpan => timeSpan;

    /// <summary>A seek waiting for the player: the frame, 0 before any seek, −1 once one completed.</summary>
    public long TargetFrame => targetFrame;

    /// <summary>The address the player was given, with its cache-buster.</summary>
    public string? PlayedUrl => videoUrl is null ? null : view.VideoPlayer.Url;

    private IVideoPlayer Player => view.VideoPlayer;

    public override void Initialize()
    {
        base.Initialize();
        view.BottomPlaybackButtonElement.OnStateChangedSignal.RemoveListener(OnBottomPlaybackStateChanged);
        view.BottomPlaybackButtonElement.OnStateChangedSignal.AddListener(OnBottomPlaybackStateChanged);
        view.CloseButtonElement.Button?.OnClick.RemoveListener(OnCloseClicked);
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        view.PlaybackButtonElement.OnStateChangedSignal.RemoveListener(OnPlaybackStateChanged);
        view.PlaybackButtonElement.OnStateChangedSignal.AddListener(OnPlaybackStateChanged);
        view.SliderElement.OnPointerDownSignal.RemoveListener(OnSliderPointerDown);
        view.SliderElement.OnPointerDownSignal.AddListener(OnSliderPointerDown);
        view.SliderElement.OnPointerUpSignal.RemoveListener(OnSliderPointerUp);
        view.SliderElement.OnPointerUpSignal.AddListener(OnSliderPointerUp);
        view.SoundButtonElement.OnStateChangedSignal.RemoveListener(OnSoundStateChanged);
        view.SoundButtonElement.OnStateChangedSignal.AddListener(OnSoundStateChanged);
        view.VideoButtonElement.Button?.OnClick.RemoveListener(OnVideoClicked);
        view.VideoButtonElement.Button?.OnClick.AddListener(OnVideoClicked);
        Player.LoopPointReachedSignal.RemoveListener(OnVideoLoopPointReached);
        Player.LoopPointReachedSignal.AddListener(OnVideoLoopPointReached);
        Player.PreparedSignal.RemoveListener(OnVideoPrepareCompleted);
        Player.PreparedSignal.AddListener(OnVideoPrepareCompleted);

        view.BottomPlaybackButtonElement.SetState(Player.IsPlaying, isSilent: false);
        view.PlaybackButtonElement.SetState(Player.IsPlaying, isSilent: false);
        view.SoundButtonElement.SetState(!Player.GetDirectAudioMute(0), isSilent: false);

        hasActiveHomeButton = PlatformManager.HasActiveHomeButton;
        isMusicEnabled = AudioManager.IsMusicEnabled;
        hasSavedSettings = true;
        openTime = Clock.Time;
        AudioManager.IsMusicEnabled = false;
        PlatformManager.HasActiveHomeButton = false;
    }

    /// <summary>
    /// The framework's apply (which keeps the screen's own model for its parameters), then the model's video part
    /// as its snapshot: a concrete screen's model is copied into one.
    /// </summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value is IVideoViewModel video)
        {
            Apply(video as VideoViewModelSnapshot ?? new VideoViewModelSnapshot { Url = video.Url });
        }
    }

    /// <summary>Plays the snapshot's address: all the base controller knows of a video screen's model.</summary>
    public void Apply(VideoViewModelSnapshot snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        StartVideo(snapshot.Url);
    }

    /// <summary>Buffers the video at <paramref name="url"/> and tracks the opening at the end of the frame.</summary>
    public void StartVideo(string? url)
    {
        videoUrl = url ?? string.Empty;
        isBuffering = true;
        Player.Url = WithCacheBuster(videoUrl, new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
        Player.Prepare();
        view.StartRoutine(TrackOpenAtEndOfFrame());
    }

    /// <summary>
    /// The address with the time in milliseconds added to its query, so that no cached copy is played: after "?" when
    /// it has no query yet, after "&amp;" when it has one.
    /// </summary>
    public static string WithCacheBuster(string url, long unixMilliseconds)
    {
        ArgumentNullException.ThrowIfNull(url);
        var separator = url.Contains('?', StringComparison.Ordinal) ? "&" : "?";
        return url + separator + unixMilliseconds.ToString(CultureInfo.InvariantCulture);
    }

    public override void Show()
    {
        if (escapable)
        {
            InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        }

        view.Show(true, () =>
        {
            if (isBuffering)
            {
                StartBuffer();
            }

            Play();
        });
    }

    public override void Escape()
    {
        isPlaying = false;
        Player.Stop();
        Player.ReleaseRenderTexture();
        if (Lifecycle.BackKeyDown && !isClosing)
        {
            TrackDismiss(BackButtonTrigger);
        }

        isClosing = true;
        base.Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (hasSavedSettings)
        {
            AudioManager.IsMusicEnabled = isMusicEnabled;
            PlatformManager.HasActiveHomeButton = hasActiveHomeButton;
        }
    }

    public virtual void Tick()
    {
        if (isClosing || view is null || view.IsDestroyed)
        {
            return;
        }

        if (!hasTimeSpan)
        {
            ReadLength();
        }

        view.TimeTextElement.SetText(FormatTime(TimeSpan.FromSeconds(Player.Time)) + " / " + FormatTime(timeSpan));
        if (!Player.IsPrepared)
        {
            isBuffering = true;
            if (!view.BufferImageElement.HasActiveBuffer && isPlaying)
            {
                StartBuffer();
            }
        }
        else if (Player.IsPlaying)
        {
            CheckStall();
        }

        if (isBuffering)
        {
            return;
        }

        if (targetFrame > 0 && Math.Abs(Player.Frame - targetFrame) <= SeekTolerance)
        {
            targetFrame = -1;
            if (isPlaying)
            {
                Player.Play();
            }
        }

        if (Player.IsPlaying && Player.FrameCount > 0 && targetFrame < 1)
        {
            view.SliderElement.SetFillAmount((float)(Player.Frame / (double)Player.FrameCount));
        }
    }

    /// <summary>Two-digit minutes, a colon and two-digit seconds (01:05).</summary>
    public static string FormatTime(TimeSpan value) =>
        ((int)value.TotalMinutes).ToString("D2", CultureInfo.InvariantCulture) + ":" + value.Seconds.ToString("D2", CultureInfo.InvariantCulture);

    public void OnCloseClicked()
    {
        TrackDismiss(XButtonTrigger);
        isClosing = true;
        Escape();
    }

    /// <summary>The video has reached its end: it plays once, then the screen closes.</summary>
    public void OnVideoLoopPointReached()
    {
        if (isClosing)
        {
            return;
        }

        TrackDismiss(AutomaticTrigger);
        isClosing = true;
        Escape();
    }

    public void OnVideoPrepareCompleted()
    {
        isBuffering = false;
        if (view.BufferImageElement.HasActiveBuffer)
        {
            view.BufferImageElement.Hide();
        }
    }

    public void OnBottomPlaybackStateChanged(bool value) => OnPlaybackStateChanged(value);

    /// <summary>Both switches follow silently; on pauses, off plays.</summary>
    public void OnPlaybackStateChanged(bool value)
    {
        view.BottomPlaybackButtonElement.SetState(value, isSilent: true);
        view.PlaybackButtonElement.SetState(value, isSilent: true);
        if (value)
        {
            Pause();
        }
        else
        {
            Play();
        }
    }

    public void OnSoundStateChanged(bool value)
    {
        Player.SetDirectAudioMute(0, !value);
        if (isPlaying)
        {
            view.AnimateHideNavigation(NavigationAnimationTime, NavigationHideDelay);
        }
    }

    public void OnVideoClicked()
    {
        if (view.HasVisibleNavigation)
        {
            view.AnimateHideNavigation(NavigationAnimationTime, 0);
        }
        else
        {
            view.AnimateShowNavigation(NavigationAnimationTime);
        }
    }

    /// <summary>Holds the picture while the bar is dragged; the screen stays playing or paused as it was.</summary>
    public void OnSliderPointerDown() => Player.Pause();

    public void OnSliderPointerUp()
    {
        targetFrame = (long)(view.SliderElement.FillAmount * Player.FrameCount);
        Player.Seek(targetFrame);
        if (targetFrame == 0 && isPlaying)
        {
            // A seek to the very start is never pending (the pending test needs a frame above 0): resume at once.
            Player.Play();
        }
    }

    protected virtual IDictionary<string, object> GetDismissTrackingProperties(string trigger) => new Dictionary<string, object>
    {
        [CloseTriggerProperty] = trigger,
        [VideoLengthProperty] = (long)timeSpan.TotalMilliseconds,
        [WatchTimeProperty] = (long)((Clock.Time - openTime) * 1000),
    };

    protected virtual IDictionary<string, object> GetOpenTrackingProperties() => new Dictionary<string, object>();

    protected virtual string GetDismissTrackingName() => string.Empty;

    protected virtual string GetOpenTrackingName() => string.Empty;

    private void Play()
    {
        isPlaying = true;
        Player.Play();
        view.AnimateHideNavigation(NavigationAnimationTime, NavigationHideDelay);
    }

    private void Pause()
    {
        isPlaying = false;
        Player.Pause();
        view.AnimateShowNavigation(NavigationAnimationTime);
    }

    private void StartBuffer() => view.BufferImageElement.AnimateBuffer(BufferAnimationTime);

    private void ReadLength()
    {
        double seconds;
        if (Player.Length > 0)
        {
            seconds = Player.Length;
        }
        else if (Player.FrameCount > 0 && Player.FrameRate > 0)
        {
            seconds = Player.FrameCount / (double)Player.FrameRate;
        }
        else
        {
            return;
        }

        timeSpan = TimeSpan.FromSeconds(seconds);
        hasTimeSpan = true;
    }

    /// <summary>About once a second of video (every frame rate + 1 frames): a time that has not moved since the last check is a stall.</summary>
    private void CheckStall()
    {
        var every = (long)(Player.FrameRate + 1);
        if (every <= 0 || Clock.FrameCount % every != 0)
        {
            return;
        }

        var time = Player.Time;
        if (time != lastTimePlayed)
        {
            isBuffering = false;
            if (view.BufferImageElement.HasActiveBuffer)
            {
                view.BufferImageElement.Hide();
            }
        }
        else
        {
            isBuffering = true;
            if (!view.BufferImageElement.HasActiveBuffer)
            {
                StartBuffer();
            }
        }

        lastTimePlayed = time;
    }

    private IEnumerator TrackOpenAtEndOfFrame()
    {
        yield return Yield.EndOfFrame;
        Track(GetOpenTrackingName(), GetOpenTrackingProperties());
    }

    private void TrackDismiss(string trigger) => Track(GetDismissTrackingName(), GetDismissTrackingProperties(trigger));

    private void Track(string name, IDictionary<string, object> properties) =>
        AnalyticsManager.Track(name, 1, properties, null, AnalyticFlag.Pelorin);
}
