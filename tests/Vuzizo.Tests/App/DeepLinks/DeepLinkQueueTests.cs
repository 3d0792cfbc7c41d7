/*
 * Checks when links passed to Enqueue are run. A link waits in the schedule's DeepLink queue, and
 * Tick, driven frame by frame through the bed's Seconds, runs it once the player idles in the menu
 * and the cooldown of the previous link is over. The tests read opened views from the bed's Log
 * and the number of waiting links from the schedule. The optional second argument of Enqueue is a
 * check made just before the link would run.
 */
using Engine.Logging;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Schedule;

namespace Vuzizo.Tests.App.DeepLinks;

public class DeepLinkQueueTests
{
    private const string Shop = "com.pelorin.vuzizo://?open=shop";
    private const string Inbox = "com.pelorin.vuzizo://?open=inbox";

    private readonly DeepLinkBed _bed = new();

    [Fact]
    public void AQueuedLink_RunsInTheFirstFrameThePlayerIdlesInTheMenu()
    {
        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        // Ten frames pass without a menu, and the link is neither run nor lost.
        _bed.Seconds(1);
        Assert.Empty(_bed.Log);

        _bed.InMenu();
        // One frame is enough, because no link has run before and so no cooldown is pending.
        _bed.Seconds(0.1);

        Assert.Equal(["open Shop"], _bed.Log);
        Assert.Equal(0, _bed.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
    }

    /// <summary>
    /// Each case spoils a single condition of an otherwise idle menu, so each one alone must be
    /// enough to hold the link back.
    /// </summary>
    [Theory]
    [InlineData("popup")]
    [InlineData("menu task")]
    [InlineData("preloader")]
    [InlineData("game")]
    [InlineData("no menu")]
    public void AQueuedLink_WaitsWhileSomethingElseHasThePlayer(string blocker)
    {
        _bed.InMenu();
        switch (blocker)
        {
            case "popup": _bed.Views.IsMenuInFocus = false; break;
            // A task waiting in the Menu queue goes before links, even with the menu shown and in
            // focus.
            case "menu task": _bed.Schedule.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuWelcomeBonus, _ => { }, null), false); break;
            case "preloader": _bed.Preloader.Show(); break;
            case "game": _bed.App.State = Vuzizo.App.Manager.AppState.Game; break;
            case "no menu": _bed.Views.HasMenuView = false; break;
        }

        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        // Three seconds is longer than the two-second cooldown, so the wait cannot be put down to
        // that.
        _bed.Seconds(3);

        Assert.Empty(_bed.Log);
        Assert.Equal(1, _bed.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
    }

    [Fact]
    public void QueuedLinks_RunTwoSecondsApart_AfterAnyLinkRun()
    {
        _bed.InMenu();
        // A link run directly starts the cooldown as well, so the first queued link has to wait
        // about two seconds. Its badge goes to the platform calls and adds nothing to the log
        // counted below.
        _bed.Manager.Execute("com.pelorin.vuzizo://?action=setBadge&count=1");
        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue(Inbox, null, DeepLinkOrigin.Vendor);

        var runs = new List<(string View, double Time)>();
        // Sixty frames are six seconds, enough for runs at about two and four seconds, and the
        // bound ends the loop if a link never runs.
        for (var frame = 0; frame < 60 && runs.Count < 2; frame++)
        {
            _bed.Seconds(0.1);
            // Skips the lines already recorded, so each new line gets the time of the frame in
            // which it appeared.
            foreach (var line in _bed.Log.Skip(runs.Count))
            {
                runs.Add((line, _bed.Host.Clock.Time));
            }
        }

        Assert.Equal(["open Shop", "open Inbox"], runs.Select(r => r.View));
        // The lower bound is the cooldown itself; the upper one leaves room for a run that falls a
        // frame or two later.
        Assert.InRange(runs[0].Time, 2.0, 2.25);
        Assert.InRange(runs[1].Time - runs[0].Time, 2.0, 2.25);
    }

    [Fact]
    public void ALinkQueuedAfterOthersHaveRun_WaitsBehindTheLinksStillQueued()
    {
        _bed.InMenu();
        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue(Inbox, null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue("com.pelorin.vuzizo://?open=social", null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue("com.pelorin.vuzizo://?open=profile", null, DeepLinkOrigin.Vendor);
        // Two links have run and two still wait when the fifth is added, so its place must follow
        // from the links still queued and not from how many remain.
        RunUntil(2);

        _bed.Manager.Enqueue("com.pelorin.vuzizo://?open=gifting", null, DeepLinkOrigin.Vendor);
        RunUntil(5);

        Assert.Equal(["open Shop", "open Inbox", "open Social", "open Profile", "open Gifting"], _bed.Log);
    }

    [Fact]
    public void TheSameLinkQueuedTwice_WaitsOnce()
    {
        // The bed is not in the menu and no frame passes, so nothing leaves the queue and its
        // length counts exactly the links accepted.
        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue(Shop, null, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue(Inbox, null, DeepLinkOrigin.Vendor);

        Assert.Equal(2, _bed.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
        Assert.Equal(["DeepLinkManager ## Queue already contains this DeepLink! Value: " + Shop], _bed.Messages(LogType.Warning));
    }

    [Fact]
    public void ALastMomentCheckThatSaysNo_DropsTheLinkSilently_WithoutACooldown()
    {
        _bed.InMenu();
        // Both links are handled in the single frame below: the first is dropped by its check and
        // starts no cooldown, so the second can run straight away.
        _bed.Manager.Enqueue(Shop, () => false, DeepLinkOrigin.Vendor);
        _bed.Manager.Enqueue(Inbox, () => true, DeepLinkOrigin.Vendor);

        _bed.Seconds(0.1);

        Assert.Equal(["open Inbox"], _bed.Log);
        Assert.Equal(0, _bed.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
        Assert.Equal([], _bed.Messages(LogType.Warning));
    }

    [Fact]
    public void AQueuedOutsideLink_KeepsItsOrigin()
    {
        _bed.InMenu();
        // The origin given to Enqueue is still applied when the link runs, so this view is refused
        // to Vendor. The refused link leaves the queue and is not tried again.
        _bed.Manager.Enqueue("com.pelorin.vuzizo://?open=itemGrant", null, DeepLinkOrigin.Vendor);

        _bed.Seconds(0.1);

        Assert.Empty(_bed.Views.Created);
        Assert.Equal(0, _bed.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
    }

    /// <summary>
    /// Plays frames until the log holds the given number of lines in total, not that many more. The
    /// limit of 200 frames is twenty seconds, well above the eight or so that five links two
    /// seconds apart need. The closing check makes a stalled queue fail here and not in a later
    /// comparison.
    /// </summary>
    private void RunUntil(int runs)
    {
        for (var frame = 0; frame < 200 && _bed.Log.Count < runs; frame++)
        {
            _bed.Seconds(0.1);
        }

        Assert.Equal(runs, _bed.Log.Count);
    }
}
