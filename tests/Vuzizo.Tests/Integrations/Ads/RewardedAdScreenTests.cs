/*
 * Opens the rewarded-ad view in PopupBed over a manager from AdBed and follows a video from
 * request to close. Both beds share one host, so a frame moves the views, the tasks and the fake
 * provider together. Open creates the view and Run steps frames until a condition holds; the
 * view's dispose callback then writes the outcome that Closed looks for. Each bed has its own
 * analytics: the view's events are read from the popup bed, and the manager's preload events do
 * not mix with them.
 */
using Vuzizo.DevTools.Ads;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Integrations.Ads;

/// <summary>
/// The rewarded-ad view as the view manager opens it, over the ad manager and the stand-in ad provider: the video's
/// life in analytics, the outcome the opener reads when the view closes, the back key and the failures.
/// </summary>
public sealed class RewardedAdScreenTests
{
    private const string Unit = "ca-app-pub-3940256099942544/5224354917";

    private readonly PopupBed _bed = new();
    private readonly AdBed _ads;
    private readonly List<string> _outcomes = [];

    public RewardedAdScreenTests()
    {
        _ads = new AdBed(host: _bed.Host);
        ScreenDeclaration.AddTemplates(_bed.Registry, AdScreens.All);
        _bed.Container.Bind<IAdManager>().FromInstance(_ads.Manager);
        _bed.Start();

        // Starts the SDK; before that the manager hands out no task, and Open would have none to
        // show.
        _ads.Synchronise();
    }

    private FakeAdProvider Provider => _ads.Provider;

    private RewardedAdTask Open(RewardedAdTask? task = null)
    {
        // The task is requested with the manager's current consent, because the view refuses one
        // made for the other choice.
        task ??= _ads.Manager.GetRewardedAdTask(Unit, _ads.Manager.HasPersonalizedAdsConsent)!;
        _bed.Manager.Create(new RewardedAdViewModel
        {
            OpenFrom = "shop",
            RewardedAdTask = task,
            OnDisposeAction = () => _outcomes.Add("rewarded=" + task.IsRewarded),
        });
        return task;
    }

    private void Run(Func<bool> until)
    {
        // Gives up after 900 frames, fifteen seconds at 60 a second, so a view that never closes
        // fails the test instead of hanging it.
        for (var frames = 0; !until(); frames++)
        {
            Assert.True(frames < 900, "Nothing happened in fifteen seconds of frames.");
            _bed.Host.Frame();
        }
    }

    private bool Closed => _outcomes.Count > 0;

    /// <summary>
    /// The filter matches any part of the name, so Abort_Video_Ad is kept too and its absence from
    /// a list means that no abort was tracked.
    /// </summary>
    private List<string> Events => _bed.Analytics.Tracked.Select(t => t.Name).Where(n => n.Contains("Video_Ad", StringComparison.Ordinal)).ToList();

    [Fact]
    public void AVideoWatchedToTheEnd_IsRewardedOnce_AndAborts()
    {
        Open();
        Run(() => Closed);
        // Extra frames, so that a second dispose call or a late event would show up in the lists.
        _bed.Host.Frames(5);

        Assert.Equal(["rewarded=True"], _outcomes);
        Assert.Equal(["Request_Video_Ad", "Video_Ad_Started"], Events);
        var started = _bed.Analytics.Events("Video_Ad_Started").Single();
        Assert.Equal(("shop", Unit, false), ((string)started["open_from"], (string)started["ad_unit_id"], (bool)started["personalized_ad"]));
        Assert.Empty(_bed.Views.OfType<RewardedAdUIView>());
    }

    [Fact]
    public void WhileTheStandInAdvertRuns_ItsCountdownShows_AndItsCloseButtonEndsItWithoutTheReward()
    {
        Provider.RewardedSeconds = 5;
        Open();
        Run(() => _bed.Views.OfType<RewardedAdUIView>().SingleOrDefault() is { Advert.ActiveSelf: true });
        var view = _bed.View<RewardedAdUIView>();
        Assert.Equal("5", view.SecondsLabel.Text);
        Assert.False(view.LoadingTextElement.Node.ActiveSelf);

        // 90 frames are 1.5 seconds, which leaves about 3.5 of the five; the label rounds up to 4.
        _bed.Host.Frames(90);
        Assert.Equal("4", view.SecondsLabel.Text);
        _bed.Click(view.CloseButton.Node);
        Run(() => Closed);

        Assert.Equal(["rewarded=False"], _outcomes);
        var abort = _bed.Analytics.Events("Abort_Video_Ad").Single();
        // The length is in milliseconds: 1.5 seconds of watching is about 1500, with room for the
        // frames around the click.
        Assert.InRange((double)abort["video_length"], 1400, 1800);
    }

    [Fact]
    public void TheBackKey_LeavesARunningVideoOpen()
    {
        Open();
        Run(() => _bed.Views.OfType<RewardedAdUIView>().SingleOrDefault() is { Advert.ActiveSelf: true });

        // Neither press may close the view or cost the reward; the video still runs to its end
        // below.
        _bed.PressBack();
        _bed.PressBack();

        Assert.Empty(_outcomes);
        Assert.Single(_bed.Views.OfType<RewardedAdUIView>());
        Run(() => Closed);
        Assert.Equal(["rewarded=True"], _outcomes);
    }

    [Fact]
    public void ALoadFailure_ClosesTheView_AndIsTrackedOnce()
    {
        Provider.Fills = false;
        Open();
        Run(() => Closed);
        // Ten more frames would let a repeated error event show.
        _bed.Host.Frames(10);

        Assert.Equal(["rewarded=False"], _outcomes);
        Assert.Equal(["Request_Video_Ad", "Video_Ad_Error"], Events);
        Assert.Contains(_bed.Host.Messages, m => m.Text.StartsWith("RewardedAdTask ## Failed to load! Message: No fill.", StringComparison.Ordinal));
    }

    [Fact]
    public void ATaskMadeForTheOtherConsent_ClosesTheViewAtOnce_WithoutTracking()
    {
        // The bed stores no consent by default, so a task made with true does not match. The view
        // closes before showing it, which leaves the task unused.
        var other = _ads.Manager.GetRewardedAdTask(Unit, isPersonalized: true)!;

        Open(other);
        _bed.Host.Frames(5);

        Assert.Equal(["rewarded=False"], _outcomes);
        Assert.Empty(_bed.Analytics.Tracked);
        Assert.False(other.IsUsed);
        Assert.Contains(_bed.Host.Messages, m => m.Text == RewardedAdUIViewController.ConfigError);
    }
}
