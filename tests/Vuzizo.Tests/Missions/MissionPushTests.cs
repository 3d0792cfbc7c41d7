/*
 * Follows a progress push from the manager's message handler to the toast it shows, and an opened
 * screen to the report sent for it. A push changes the mission at once and queues a toast task;
 * host frames then run the queue, count delays down and show one toast at a time. A test ends a
 * toast by calling its OnDisposeAction or OnErrorAction, which lets the next one through. Screen
 * openings are simulated with a bare view model that has little more than an id.
 */
using Vuzizo.App.Notifications;
using Vuzizo.App.Schedule;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Missions;

using static Vuzizo.Tests.Missions.MissionsBed;

namespace Vuzizo.Tests.Missions;

/// <summary>The server's progress pushes, the toasts they queue, and the report of screens that missions ask to open.</summary>
public class MissionPushTests
{
    private const string PackMission = "collection_collect_pack_or_higher_type_2";

    private readonly MissionsBed _bed = new();

    private MissionManager Manager => _bed.Missions;

    /// <summary>
    /// Lists the priorities in the order the tasks were added, including those of toasts that have
    /// finished.
    /// </summary>
    private IEnumerable<int> Priorities => _bed.Schedule.Added.Where(a => a.Queue == ScheduleQueueId.Toast).Select(a => a.Task.Priority);

    private static MissionsProgressUpdateNotificationModel Progress(string id, int progress) =>
        new() { value = new MissionProgressUpdateValue { status = new MissionProgressUpdateStatus { missionId = id, progress = progress } } };

    /// <summary>
    /// The outer id of 7 does not name the mission; the manager finds it through status.missionId.
    /// </summary>
    private static MissionsFinishedNotificationModel Finished(string id, int progress) =>
        new() { value = new MissionsFinishedValue { id = 7, status = new MissionsFinishedStatus { missionId = id, progress = progress } } };

    [Fact]
    public void APushForAMissionThatIsNotCurrent_IsIgnored()
    {
        _bed.With(Mission("a"));

        Manager.OnNotificationManagerMessage(Progress("z", 2));
        // This push is given no value, so it has no mission to look up and must be passed over
        // without an exception.
        Manager.OnNotificationManagerMessage(new MissionsFinishedNotificationModel());

        Assert.Empty(_bed.Fired);
        Assert.Empty(_bed.Schedule.Added);
    }

    [Fact]
    public void APush_TakesTheProgressAtOnce_AndItsToastShowsFromTheOldProgress()
    {
        _bed.With(Mission("a", progress: 1));

        // The model jumps from 1 to 3 straight away, so the toast has to carry the old progress
        // itself in order to start from it.
        Manager.OnNotificationManagerMessage(Finished("a", 3));

        Assert.Equal(["missions updated"], _bed.Fired);
        Assert.True(Manager.Missions[0].IsComplete);
        _bed.Host.Frame();
        var toast = _bed.Views.Shown.Single();
        Assert.Equal(("a", 1, 3, ViewId.MissionToast, MissionToastViewModel.ViewPriority), (toast.MissionId, toast.ProgressOld, toast.ProgressNew, toast.Id, toast.Priority));
    }

    [Fact]
    public void TwoPushesInARow_QueueToastsOfPriorities0And1_ShownOneAfterTheOther()
    {
        _bed.With(Mission("a"), Mission("b"));

        Manager.OnNotificationManagerMessage(Progress("a", 1));
        Manager.OnNotificationManagerMessage(Progress("b", 1));
        // Three frames pass and b is still held back: it is a's dispose action, not time, that
        // frees the queue.
        _bed.Host.Frames(3);

        Assert.Equal([0, 1], Priorities);
        Assert.Equal(["a"], _bed.Views.Shown.Select(t => t.MissionId));
        _bed.Views.Shown[0].OnDisposeAction!();
        _bed.Host.Frames(3);
        Assert.Equal(["a", "b"], _bed.Views.Shown.Select(t => t.MissionId));
    }

    [Fact]
    public void ALateToast_NeverOvertakesOneThatHasWaitedLonger()
    {
        const string OtherPackMission = "collection_collect_pack_or_higher_type_3";
        _bed.With(Mission("a"), Mission("b"), Mission(PackMission), Mission(OtherPackMission));
        // Holds the toasts of pack missions back while those of a and b run through, which leaves
        // a gap in front of the waiting one.
        _bed.Pack.IsPending = true;
        Manager.OnNotificationManagerMessage(Progress("a", 1));
        Manager.OnNotificationManagerMessage(Progress("b", 1));
        Manager.OnNotificationManagerMessage(Progress(PackMission, 1));
        _bed.Host.Frame();
        _bed.Views.Shown[0].OnDisposeAction!();
        _bed.Host.Frames(2);
        // A toast that fails to show must release the queue just as a disposed one does, or
        // everything behind it would hang.
        _bed.Views.Shown[1].OnErrorAction!(new InvalidOperationException("no template"));
        _bed.Host.Frames(2);

        // Only the first pack mission waits now, queued at 2; the queue's length alone would put the next one at 1, before it.
        Manager.OnNotificationManagerMessage(Progress(OtherPackMission, 1));
        _bed.Pack.IsPending = false;
        _bed.Host.Frames(2);

        // a, b and the first pack mission were queued at 0, 1 and 2. The late one also gets 2,
        // level with the toast still waiting, and among equals the one added first is shown first.
        // The late one does not appear yet, as the toast before it has not been disposed.
        Assert.Equal([0, 1, 2, 2], Priorities);
        Assert.Equal(["a", "b", PackMission], _bed.Views.Shown.Select(t => t.MissionId));
    }

    [Fact]
    public void AToast_WaitsForItsMissionsDelayOnTheFrameClock()
    {
        _bed.With(Mission("a", delay: 2));

        Manager.OnNotificationManagerMessage(Progress("a", 1));
        // Nineteen frames of 0.1 seconds make 1.9, just short of the delay of 2; two more make
        // 2.1.
        _bed.Host.Frames(19, 0.1f);
        Assert.Empty(_bed.Views.Shown);
        _bed.Host.Frames(2, 0.1f);

        Assert.Single(_bed.Views.Shown);
    }

    [Fact]
    public void APackMissionsToast_WaitsWhileAWonPackIsToBeShown_ThenCountsItsDelayDown()
    {
        _bed.With(Mission(PackMission, delay: 1), Mission("a"));
        _bed.Pack.IsPending = true;

        Manager.OnNotificationManagerMessage(Progress(PackMission, 1));
        // Three seconds pass, three times the delay, yet none of it counts while the pack is
        // pending.
        _bed.Host.Frames(30, 0.1f);
        Assert.Empty(_bed.Views.Shown);

        _bed.Pack.IsPending = false;
        // The delay starts from zero once the pack has been shown: nothing at 0.9 seconds, the
        // toast by 1.1.
        _bed.Host.Frames(9, 0.1f);
        Assert.Empty(_bed.Views.Shown);
        _bed.Host.Frames(2, 0.1f);
        Assert.Equal([PackMission], _bed.Views.Shown.Select(t => t.MissionId));
    }

    [Fact]
    public void AnotherMissionsToast_DoesNotWaitForAWonPack()
    {
        _bed.With(Mission("a"));
        _bed.Pack.IsPending = true;

        Manager.OnNotificationManagerMessage(Progress("a", 1));
        _bed.Host.Frame();

        Assert.Single(_bed.Views.Shown);
    }

    /// <summary>
    /// The columns are the opened screen, the id of a current mission if there is one, and the
    /// location expected in the report. Shop and ShopV2 share one location. The last two rows open
    /// a screen that does not match the mission's location, so nothing is reported.
    /// </summary>
    public static TheoryData<ViewId, string?, string?> Screens => new()
    {
        { ViewId.Shop, null, null },
        { ViewId.Shop, "open_screen_client_true_location_shop", "shop" },
        { ViewId.ShopV2, "open_screen_client_true_location_shop", "shop" },
        { ViewId.Collections, "open_screen_client_true_location_collection", "collection" },
        { ViewId.Leagues, "open_screen_client_true_location_league", "league" },
        { ViewId.PiggyBank, "open_screen_client_true_location_piggy_bank", "piggy_bank" },
        { ViewId.Leagues, "open_screen_client_true_location_collection", null },
        { ViewId.Mission, "open_screen_client_true_location_shop", null },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OpeningAScreen_IsReportedOnlyWhenACurrentMissionAsksForIt(ViewId view, string? mission, string? location)
    {
        // The plain mission a is present in each case, so a missing report is not due to an empty
        // mission list.
        _bed.With(mission is null ? [Mission("a")] : [Mission("a"), Mission(mission)]);

        Manager.OnViewManagerViewCreated(new ViewManagerViewCreatedSignal(new Opened(view)));

        Assert.Equal(location is null ? [] : [location], _bed.Operations.OpenScreenEvents.Select(e => e.Location));
    }

    [Fact]
    public void AnOpenScreenReport_LogsItsOutcome()
    {
        _bed.With(Mission("open_screen_client_true_location_shop"));
        Manager.OnViewManagerViewCreated(new ViewManagerViewCreatedSignal(new Opened(ViewId.Shop)));
        // The same mission yields a report for each opening, which gives this test two requests,
        // one to succeed and one to fail.
        Manager.OnViewManagerViewCreated(new ViewManagerViewCreatedSignal(new Opened(ViewId.ShopV2)));

        _bed.Operations.OpenScreenEvents[0].Success();
        _bed.Operations.OpenScreenEvents[1].Error(new InvalidOperationException("offline"));

        Assert.Contains(_bed.Host.Messages, m => m.Text == "MissionManager ## Open screen event sent success! Location: shop");
        Assert.Contains(_bed.Errors, e => e.Contains("Location: shop, Error: offline", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only Id matters to the report; the other members return nothing or do nothing.
    /// </summary>
    private sealed class Opened(ViewId id) : IViewModel
    {
        public Action? OnDisposeAction => null;

        public int Priority => 0;

        public Type[]? PriorViews => null;

        public ViewId Id => id;

        public T? Cast<T>()
            where T : class, IViewModel => null;

        public string? GetParameter(ViewParameterId value) => null;

        public void SetParameters(ViewParameter[]? value)
        {
        }
    }
}
