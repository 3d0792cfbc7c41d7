/*
 * Checks which flows the menu starts by itself, in what order and what holds them back. A test
 * prepares a MenuBed with flags, game states, network or tracking status, fires the show signal
 * and runs time forward. The private Flow helper then reads the order back from the host's log
 * messages, while HasTask tells whether a task is still queued. Flags and game states are set
 * before Create. The welcome bonus blocks the flows behind it, so tests that look past it call
 * CollectWelcomeBonus first.
 */
using Vuzizo.App.Flags;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The flows a shown menu runs by itself, one at a time in their order, each waiting for what it needs.</summary>
public class MenuFlowsTests
{
    /// <summary>
    /// Flow cuts off whatever a log message has before the controller's name and compares the rest
    /// whole, so these texts must match the logged lines to the last character.
    /// </summary>
    private const string ShowTutorial = "MenuUIViewController ## Show Tutorial";
    private const string ShowWelcomeBonus = "MenuUIViewController ## Show welcome bonus";
    private const string ShowTracking = "MenuUIViewController ## Show Pre-IDFA-Popup";
    /// <summary>
    /// Flow finds this line only while the constant starts with the same "MenuUIViewController ## "
    /// as the lines above, because it cuts messages at that point.
    /// </summary>
    private const string Ready = MenuUIViewController.MenuReadyLog;

    [Fact]
    public void A_first_time_player_gets_the_tutorial_and_the_corners_at_once_and_the_welcome_bonus_and_the_ready_event_only_after_both()
    {
        var bed = FirstTime(withTutorial: true).Create();
        // Without this status the tracking line would be missing from the full order expected at
        // the end.
        bed.Platform.TrackingAuthorizationStatus = TrackingAuthorizationId.NotDetermined;

        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });
        bed.Popups.Run(0.6f);

        // The tutorial and the corner slide-in run together; the rest waits for both.
        Assert.Equal([ShowTutorial], Flow(bed));
        Assert.NotNull(bed.Controller.CornerSequence);
        Assert.Single(bed.Popups.Views.OfType<MenuTutorialUIView>());
        // Three more seconds are enough for the corners to finish, so from here on the open
        // tutorial alone holds the queue.
        bed.Popups.Run(3f);
        Assert.Equal([ShowTutorial], Flow(bed));
        Assert.DoesNotContain(Ready, Flow(bed));

        Tutorial(bed).OnSkipClicked();
        bed.Popups.Run(3.5f);

        // The welcome bonus holds the queue until the player collects it.
        Assert.Equal([ShowTutorial, ShowWelcomeBonus], Flow(bed));
        CollectWelcomeBonus(bed);
        Assert.Equal([ShowTutorial, ShowWelcomeBonus, ShowTracking, Ready], Flow(bed));
        Assert.Equal(1, bed.Platform.TrackingRequests);
        // The log shows that the ready step ran; this shows that its task has also left the queue.
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuLeanplumReady));
    }

    [Fact]
    public void A_menu_shown_again_while_its_tutorial_is_open_queues_no_second_tutorial()
    {
        var bed = FirstTime(withTutorial: true).Create();
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });
        bed.Popups.Run(0.6f);
        Assert.Single(bed.Popups.Views.OfType<MenuTutorialUIView>());

        // No hide comes in between, so this signal reaches a menu that is already showing and
        // whose tutorial is still open.
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });
        bed.Popups.Run(0.6f);
        Tutorial(bed).OnSkipClicked();
        bed.Popups.Run(3.5f);

        // Exactly one entry may equal the tutorial line. Together with the check that no task is
        // queued, this rules out a second tutorial that has opened as well as one still waiting
        // its turn.
        Assert.Single(Flow(bed), ShowTutorial);
        Assert.Empty(bed.Popups.Views.OfType<MenuTutorialUIView>());
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuTutorial));
    }

    public static TheoryData<TrackingAuthorizationId, bool> TrackingStatuses => new()
    {
        { TrackingAuthorizationId.NotDetermined, true },
        { TrackingAuthorizationId.NotAvailable, false },
        { TrackingAuthorizationId.Denied, false },
        { TrackingAuthorizationId.Authorized, false },
        { TrackingAuthorizationId.Restricted, false },
    };

    [Theory]
    [MemberData(nameof(TrackingStatuses))]
    public void The_tracking_question_is_asked_only_of_a_player_who_has_not_answered_it(TrackingAuthorizationId status, bool asked)
    {
        var bed = FirstTime(withTutorial: false).Create();
        bed.Platform.TrackingAuthorizationStatus = status;

        bed.Show();
        bed.Popups.Run(2f);
        // The tracking question stands behind the welcome bonus in the queue, so the bonus has to
        // be collected before its absence means anything.
        CollectWelcomeBonus(bed);

        // Log and platform must agree: NotDetermined gives the line and one request, while Denied,
        // for example, gives neither.
        Assert.Equal(asked, Flow(bed).Contains(ShowTracking));
        Assert.Equal(asked ? 1 : 0, bed.Platform.TrackingRequests);
    }

    [Fact]
    public void Offline_the_flows_that_need_the_network_wait_while_the_others_pass_in_order_and_run_once_online()
    {
        var bed = FirstTime(withTutorial: false).Create();
        bed.Network.IsOnline = false;

        bed.Show();
        bed.Popups.Run(2f);

        Assert.DoesNotContain(ShowWelcomeBonus, Flow(bed));
        Assert.Contains(Ready, Flow(bed));
        // The bonus keeps its place in the queue while offline: it is passed over, not dropped,
        // which is why it can still run later.
        Assert.True(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuWelcomeBonus));

        bed.Network.IsOnline = true;
        bed.Popups.Run(1.5f);
        CollectWelcomeBonus(bed);

        // The reverse of the online order. Ready had already run while the bonus waited, and it
        // does not run a second time once the bonus is done.
        Assert.Equal([Ready, ShowWelcomeBonus], Flow(bed));
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuWelcomeBonus));
    }

    [Fact]
    public void A_returning_player_gets_neither_the_tutorial_nor_the_welcome_bonus()
    {
        var bed = new MenuBed();
        // The tutorial's feature is switched on here, so its absence below is due to the player's
        // state and not to a missing flag.
        bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.EnableMenuTutorial }]);
        // A stored first-use timestamp is what makes the player a returning one; FirstTime passes
        // an empty list instead.
        bed.GameStates.UpdateGameStates([new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        bed.Create().Show();

        Assert.Equal([Ready], Flow(bed));
    }

    [Fact]
    public void Two_shows_in_a_row_queue_one_corner_animation_and_the_second_leaves_the_corners_as_they_are()
    {
        var bed = new MenuBed().Create();

        // No time runs between the two show signals, so the first one's corner animation is still
        // queued when the second arrives.
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });
        Assert.True(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimation));
        Assert.False(bed.View.TopLeftElement.IsVisible);
        // Shown by hand as a marker: if the second signal hid the corners again, as the first one
        // did, the check below would see it.
        bed.View.TopLeftElement.Show();
        bed.Bus.Fire(new Vuzizo.Game.Signals.MenuShowSignal { IsAnimated = true });

        // A queued corner animation makes a second show do nothing to the corners, not even hide them.
        Assert.True(bed.View.TopLeftElement.IsVisible);
        bed.Popups.Run(2.5f);
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimation));
    }

    [Fact]
    public void The_menu_tutorial_holds_the_onboarding_flag_from_its_start_so_that_an_interrupted_one_is_not_offered_again()
    {
        var bed = FirstTime(withTutorial: true).Create();
        bed.Show();

        // Checked while the tutorial is still open, since setting the flag at its end would lose
        // it on an interruption.
        Assert.True(bed.Onboarding.HasFlag(OnboardingFlag.MenuTutorial));
        // Destroying the view ends the tutorial without a tap on skip, as an interruption would.
        Tutorial(bed).View.Node.Destroy();
        bed.Popups.Run(1.5f);
        // The instant hide takes the menu away first, so the next Show is a fresh one that could
        // offer the tutorial again.
        bed.Bus.Fire(new Vuzizo.Startup.Signals.MenuHideSignal(IsInstant: true));
        bed.Show();

        // Counts over both shows, as the host's messages are not cleared in between.
        Assert.Single(Flow(bed), ShowTutorial);
    }

    /// <summary>
    /// Returns a bed whose menu is not yet created, so the caller calls Create itself. The empty
    /// list of game states holds no first-use timestamp, which makes the player a first-time one.
    /// The tutorial also needs its feature flag, so without it the welcome bonus comes first.
    /// </summary>
    private static MenuBed FirstTime(bool withTutorial)
    {
        var bed = new MenuBed();
        if (withTutorial)
        {
            bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.EnableMenuTutorial }]);
        }

        bed.GameStates.UpdateGameStates([]);
        return bed;
    }

    /// <summary>Taps the open welcome bonus's button and lets it go; the queue's next flow may then start.</summary>
    private static void CollectWelcomeBonus(MenuBed bed)
    {
        // Fails unless exactly one bonus is open, so the caller has to run enough time for it to
        // appear first.
        var bonus = Assert.Single(bed.Popups.Views.OfType<Vuzizo.Lobby.WelcomeBonus.WelcomeBonusUIView>());
        bed.Popups.Click(bonus.ConfirmButtonElement.Button!.Node);
        // Gives the bonus time to close and the flows queued behind it time to run, so callers can
        // read the log straight afterwards.
        bed.Popups.Run(3f);
        Assert.Empty(bed.Popups.Views.OfType<Vuzizo.Lobby.WelcomeBonus.WelcomeBonusUIView>());
    }

    /// <summary>
    /// Single throws when no tutorial or more than one is open. The controller is reached through
    /// the installer on the view's node, so tests can call its handlers directly.
    /// </summary>
    private static MenuTutorialUIViewController Tutorial(MenuBed bed) =>
        bed.Popups.Views.OfType<MenuTutorialUIView>().Single().Node
            .GetComponent<UIViewInstaller<MenuTutorialUIView, MenuTutorialUIViewController>>()!.UIViewController!;

    /// <summary>The flows' opening lines and the ready step, in the order they came.</summary>
    private static List<string> Flow(MenuBed bed) => bed.Host.Messages.Select(m => m.Text)
        .Select(t => t.IndexOf("MenuUIViewController ## ", StringComparison.Ordinal) is var at and >= 0 ? t[at..] : string.Empty)
        .Where(t => t.StartsWith("MenuUIViewController ## Show ", StringComparison.Ordinal) || t == Ready).ToList();
}
