/*
 * Takes single ad tasks through loading, showing, reward and close, or through a failure on the
 * way. Each test builds its task directly on the bed's fake provider and timing instead of asking
 * the manager for one. Rewarded turns the task's signals into text in _signals, so one list
 * comparison checks both which signals fired and their order. Progress comes with host frames: a
 * test acts, runs frames, then asserts.
 */
using Vuzizo.DevTools.Ads;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Tests.Integrations.Ads;

/// <summary>The rewarded and interstitial tasks over the stand-in ad provider: loads, pending shows, failures, the reward and the request's consent.</summary>
public sealed class AdTaskTests
{
    private const string Unit = "unit-rewarded";

    private readonly AdBed _bed = new();
    private readonly List<string> _signals = [];

    /// <summary>
    /// A release build is the default because an editor build plays the show without the SDK.
    /// Initialize has to come first, since loading a task that has no unit throws.
    /// </summary>
    private RewardedAdTask Rewarded(bool personalized = false, BuildFlags? build = null)
    {
        var task = new RewardedAdTask(_bed.Provider, _bed.Timing, build ?? BuildFlags.Release);
        task.Initialize(Unit, personalized);
        task.OnLoadSignal.AddListener(() => _signals.Add("load"));
        task.OnReadySignal.AddListener(() => _signals.Add("ready"));
        task.OnShowSignal.AddListener(() => _signals.Add("show"));
        // IsRewarded is read at the moment the signal fires, so the entry tells whether the reward
        // came before the close.
        task.OnCloseSignal.AddListener(() => _signals.Add("close rewarded=" + task.IsRewarded));
        task.OnLoadErrorSignal.AddListener(e => _signals.Add("load error " + e.Message));
        task.OnShowErrorSignal.AddListener(e => _signals.Add("show error " + e.Message));
        return task;
    }

    /// <summary>
    /// The bed is not synchronised in these tests, so the manager adds no ads of its own and the
    /// task's ad is the only one. Single throws if there is none or a second.
    /// </summary>
    private FakeAd Ad => _bed.Provider.Ads.Single();

    [Fact]
    public void AShowOfAnUnloadedTask_LoadsIt_ShowsItOnceLoaded_AndReportsTheWait()
    {
        _bed.Provider.LoadSeconds = 2;
        var task = Rewarded();

        task.Show();
        Assert.True(task.HasShowPending);
        Assert.False(task.IsUsed);
        _bed.FramesUntil(() => Ad.IsShowing);

        Assert.False(task.HasShowPending);
        Assert.Equal(["load", "ready", "show"], _signals);
        // The wait is counted from Show to the opening: two seconds of loading, with some slack
        // for the frames around it.
        Assert.InRange(task.ShowDelayTimeSpan.TotalSeconds, 1.9, 2.2);
        Assert.True(Ad.IsShowing);
    }

    [Fact]
    public void APendingShowCalledOff_LoadsTheAd_WithoutShowingIt()
    {
        _bed.Provider.LoadSeconds = 2;
        var task = Rewarded();
        task.Show();

        // A caller calls a waiting show off by clearing this flag; the load already under way goes
        // on and still ends in "ready".
        task.HasShowPending = false;
        _bed.FramesUntil(() => task.IsLoaded);
        // One more frame, so that a show wrongly following the load would be seen.
        _bed.Host.Frame();

        Assert.False(Ad.IsShowing);
        Assert.False(task.IsUsed);
        Assert.Equal(["load", "ready"], _signals);
    }

    [Fact]
    public void ATaskLoadedBeforehand_ShowsWithoutDelay()
    {
        var task = Rewarded();
        task.Load();
        _bed.FramesUntil(() => task.IsLoaded);

        task.Show();
        _bed.Host.Frame();

        // The delay counts from Show and not from Load, so time spent loading beforehand leaves it
        // at zero.
        Assert.Equal(TimeSpan.Zero, task.ShowDelayTimeSpan);
        Assert.True(Ad.IsShowing);
    }

    /// <summary>
    /// A null or empty error text is replaced by the fallback, while any real text is passed on
    /// unchanged.
    /// </summary>
    public static TheoryData<string?, string> LoadFailures => new()
    {
        { "No fill.", "No fill." },
        { null, "Unknown Error!" },
        { "", "Unknown Error!" },
    };

    [Theory]
    [MemberData(nameof(LoadFailures))]
    public void ALoadFailureWhileAShowWaits_EndsTheTaskWithoutShowing(string? error, string message)
    {
        // With the load held, the failure arrives while the show is still waiting.
        _bed.Provider.HoldsLoads = true;
        var task = Rewarded();
        task.Show();
        _bed.Host.Frame();

        Ad.AnswerLoad(fills: false, error);
        _bed.Host.Frame();

        // The failure closes the task without it ever being used, as no ad was opened.
        Assert.Equal((false, true, false, false), (task.HasShowPending, task.IsClosed, task.IsUsed, task.IsLoading));
        Assert.Equal(["load", "load error " + message], _signals);
        Assert.Contains(_bed.Host.Messages, m => m.Text == $"RewardedAdTask ## Failed to load! Message: {message}, UnitId: {Unit}");

        // A finished task neither loads nor shows again: a new try needs a new task.
        task.Load();
        task.Show();
        _bed.Host.Frames(3);
        // The one request is from the first Show; the Load and Show after the failure added none.
        Assert.Single(Ad.Requests);
        Assert.False(Ad.IsShowing);
    }

    [Fact]
    public void ASecondShow_AndALoadOfAUsedTask_DoNothing()
    {
        var task = Rewarded();
        task.Show();
        _bed.FramesUntil(() => Ad.IsShowing);

        task.Show();
        task.Load();
        // A few frames give a stray request or signal time to appear.
        _bed.Host.Frames(3);

        Assert.Single(Ad.Requests);
        Assert.Equal(["load", "ready", "show"], _signals);
    }

    /// <summary>
    /// Without consent the request carries npa "1"; with consent it has no npa value at all, not a
    /// "0". The AdColony consent runs the other way, "0" and then "1".
    /// </summary>
    [Theory]
    [InlineData(false, "1", "0")]
    [InlineData(true, null, "1")]
    public void TheRequest_AsksForANonPersonalisedAdWithoutConsent(bool personalized, string? npa, string adColonyConsent)
    {
        var task = Rewarded(personalized);
        task.Load();
        _bed.Host.Frame();

        var request = Assert.Single(Ad.Requests);
        Assert.Equal(npa, request.Extras.TryGetValue("npa", out var value) ? value : null);
        Assert.Equal((adColonyConsent, false, false), (request.AdColonyConsent, request.AdColonyPrePopup, request.AdColonyPostPopup));
    }

    [Fact]
    public void AVideoWatchedToTheEnd_IsRewardedBeforeItCloses()
    {
        _bed.Provider.RewardedSeconds = 3;
        var task = Rewarded();
        task.Show();
        _bed.FramesUntil(() => task.IsClosed);
        _bed.Host.Frame();

        Assert.True(task.IsRewarded);
        Assert.Equal(["load", "ready", "show", "close rewarded=True"], _signals);
        // The run includes the three seconds of video and the short time until the close, hence
        // the upper limit of 4.2.
        Assert.InRange(task.RunTimeSpan.TotalSeconds, 3, 4.2);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.9)]
    public void AVideoClosedEarly_GivesNoReward(double watched)
    {
        _bed.Provider.RewardedSeconds = 3;
        var task = Rewarded();
        task.Show();
        _bed.FramesUntil(() => Ad.IsShowing);
        // At 60 frames a second, 0.5 gives 30 frames and 2.9 gives 174, both short of the 180 that
        // make up the three seconds needed for the reward.
        _bed.Host.Frames((int)(watched * 60));

        // The drawn advert is there while the ad is showing and is null again after the close.
        task.DrawnAdvert!.Close();
        _bed.Host.Frame();

        Assert.Equal((true, false), (task.IsClosed, task.IsRewarded));
        Assert.Equal("close rewarded=False", _signals[^1]);
        Assert.Null(task.DrawnAdvert);
    }

    [Fact]
    public void InTheEditor_AShowRunsOpeningRewardAndClose_WithoutTheSdk()
    {
        var task = Rewarded(build: new BuildFlags(IsEditor: true));

        task.Show();
        _bed.Host.Frames(2);

        // The task still has its ad object, or Ad would throw, but sends it no request; that is
        // also why "load" is missing from the signals.
        Assert.Empty(Ad.Requests);
        Assert.Equal(["ready", "show", "close rewarded=True"], _signals);
        Assert.Contains(_bed.Host.Messages, m => m.Text == "RewardedAdTask ## Reward earned! Type: coins, Amount: 10, UnitId: " + Unit);
    }

    [Fact]
    public void AShowFailure_EndsTheUsedTask()
    {
        _bed.Provider.FailsToShow = true;
        var task = Rewarded();
        task.Show();
        _bed.FramesUntil(() => task.IsClosed);
        _bed.Host.Frame();

        // A failed show still uses the task up. It ends closed but sends no close signal; the show
        // error is the last thing its listeners hear.
        Assert.Equal((true, true, false), (task.IsUsed, task.IsClosed, task.IsRewarded));
        Assert.Equal(["load", "ready", "show", "show error " + FakeAdProvider.ShowFailure], _signals);
    }

    [Fact]
    public void AnInterstitial_ReleasesItsAdOnceClosed_AndIsNeverRewarded()
    {
        var task = new InterstitialAdTask(_bed.Provider, _bed.Timing, BuildFlags.Release);
        task.Initialize("unit-interstitial", isPersonalized: true);
        var closed = 0;
        task.OnCloseSignal.AddListener(() => closed++);

        task.Show();
        _bed.FramesUntil(() => closed > 0);

        // The ad is already destroyed in the frame in which the close signal is seen, without any
        // call from the test.
        Assert.True(Ad.IsDestroyed);
        Assert.Equal(1, closed);
        Assert.Equal(FakeAdProvider.AdapterName, task.Mediator);
    }

    [Fact]
    public void ATaskWithoutItsUnit_SaysSo()
    {
        var task = new RewardedAdTask(_bed.Provider, _bed.Timing, BuildFlags.Release);

        // Initialize was left out on purpose, so the task has no unit to load.
        var error = Assert.Throws<InvalidOperationException>(task.Load);
        Assert.Contains("RewardedAdTask", error.Message, StringComparison.Ordinal);
    }
}
