/*
 * Checks the testbed view, which runs a state chart and offers its events and running activities
 * as buttons in a fixed row of slots. The nested testbed defines a small chart, the scene helper
 * builds the view around it and runs one frame, and the tests press slots and read their labels.
 * Slot 0 starts and stops the chart, the event buttons follow once it has started, and activities
 * take the next free slot for as long as they run. A free slot shows its own number, which is how
 * the tests see that a button has gone.
 */
using System.Collections;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl.Utils;
using Vuzizo.Interface.Testbed;
using Vuzizo.Interface.Tests.Framework;

namespace Vuzizo.Interface.Tests.Testbed;

public sealed class FsmTestbedViewTests
{
    /// <summary>Idle --go--> Working (a do activity to press) --> Waiting (a routine do activity to press) --> Idle; "internal" gets no button.</summary>
    private sealed class WorkTestbed : FsmTestbed
    {
        /// <summary>
        /// Null until DefineFsm has run, so a test may trigger the events after the scene is built
        /// and its first frame has passed.
        /// </summary>
        public IFsmEvent Go { get; private set; } = null!;

        public IFsmEvent Cancel { get; private set; } = null!;

        public IFsmEvent Internal { get; private set; } = null!;

        public override void DefineFsm(IFsmCreateDelegateArgs args)
        {
            Go = args.Domain.CreateEvent("evGo");
            Cancel = args.Domain.CreateEvent("evCancel");
            Internal = args.Domain.CreateEvent("evInternal");
            var idle = args.Editor.State("Idle");
            var working = args.Editor.State("Working");
            var waiting = args.Editor.State("Waiting");
            args.Editor.Initial().Transition().Target(idle);
            idle.Event(Go).Target(working);
            // A self-transition makes the chart use this event, so its missing button comes from
            // GetInternalEvents and not from the event being unused.
            idle.Event(Internal).Target(idle);
            // Entering Working places the button. Pressing it completes the activity, and that
            // lets the transition without an event go on to Waiting.
            working.Do(activity => View.AddDoActivity(activity, "work"));
            working.Event(Cancel).Target(idle);
            working.Transition().Target(waiting);
            waiting.Do(Wait);
            // Leaves before the routine has ended, which is the case where a button outlives its
            // state for a moment.
            waiting.Event(Cancel).Target(idle);
            waiting.Event(Go).Target(waiting);
            waiting.Transition().Target(idle);
        }

        public override IFsmEvent[] GetInternalEvents() => [Internal];

        /// <summary>
        /// Hands the view's own routine to the chart, which stays in Waiting until the button ends
        /// that routine.
        /// </summary>
        private IEnumerator Wait() => View.AddRoutineDoActivity("wait");
    }

    /// <summary>
    /// If a definition of another class is passed, the view runs that one, and the returned
    /// WorkTestbed is a fresh one with no tie to the scene.
    /// </summary>
    private static (ViewFixture F, FsmTestbedView View, WorkTestbed Testbed) Scene(int buttons = 8, FsmTestbed? definition = null)
    {
        var f = new ViewFixture();
        var testbed = definition as WorkTestbed ?? new WorkTestbed();
        var view = FsmTestbedScene.Build(f.World.Root, definition ?? testbed, buttons, sliders: 2);
        // The view places its start button or reports a missing testbed in this first frame, so
        // labels are worth reading after it.
        f.Host.Frame();
        return (f, view, testbed);
    }

    /// <summary>
    /// Reads the label under the button's node, so a test sees the text that is on the screen.
    /// </summary>
    private static string Label(FsmTestbedView view, int slot) => view.ButtonUIList[slot].Node.GetComponentInChildren<Label>()!.Text;

    private static void Press(FsmTestbedView view, int slot) => view.ButtonUIList[slot].OnClick.Invoke();

    private static string[] Labels(FsmTestbedView view) => Enumerable.Range(0, view.ButtonUIList.Length).Select(i => Label(view, i)).ToArray();

    [Fact]
    public void At_start_every_slot_shows_its_number_but_the_first_which_starts_the_chart()
    {
        var (_, view, testbed) = Scene();

        Assert.False(testbed.MainFsm.Started);
        Assert.Equal(["FSM: Start (not started currently)", "1", "2", "3", "4", "5", "6", "7"], Labels(view));
        Assert.Equal(FsmTestbedView.ColorInactive, view.ButtonUIList[3].Node.GetComponentInChildren<Label>()!.Color);
        Assert.Equal(FsmTestbedView.ColorActive, view.ButtonUIList[0].Node.GetComponentInChildren<Label>()!.Color);
    }

    [Fact]
    public void Starting_adds_one_button_per_event_once_and_the_start_button_follows_the_chart()
    {
        var (_, view, testbed) = Scene();

        Press(view, 0);
        Assert.True(testbed.MainFsm.Started);
        // The three presses start, stop and start the chart again. The second start must not add
        // evGo and evCancel a second time.
        Press(view, 0);
        Press(view, 0);

        Assert.Equal(["FSM: Stop (started currently)", "EV: evGo", "EV: evCancel", "3", "4", "5", "6", "7"], Labels(view));
    }

    [Fact]
    public void A_do_activity_gets_a_button_that_completes_it_and_a_routine_activity_one_that_ends_its_routine()
    {
        var (f, view, testbed) = Scene();
        Press(view, 0);

        // Slots 0 to 2 hold the start button, evGo and evCancel, so the activity lands in slot 3,
        // the first free one.
        Press(view, 1);
        Assert.Equal("DO: work", Label(view, 3));
        Press(view, 3);
        // Slot 3 is freed and taken again within the press itself: work completes, the chart
        // enters Waiting, and the new activity finds the same slot free.
        Assert.Equal("DO: wait", Label(view, 3));
        Assert.Single(view.ActiveRoutines);
        // Frames alone do not end the routine; it runs until its button is pressed.
        f.Host.Frames(3);
        Assert.Equal("DO: wait", Label(view, 3));

        Press(view, 3);
        // A routine notices the press in a later frame, so its button and its entry in
        // ActiveRoutines need a few frames to go.
        f.Host.Frames(3);
        Assert.Equal("3", Label(view, 3));
        Assert.Empty(view.ActiveRoutines);
        Assert.Equal(["FSM: Stop (started currently)", "EV: evGo", "EV: evCancel"], Labels(view).Take(3));
        Assert.True(testbed.MainFsm.Started);
    }

    [Fact]
    public void An_aborted_do_activity_frees_its_slot_and_a_stopped_routine_loses_its_button_within_two_frames()
    {
        var (f, view, testbed) = Scene();
        Press(view, 0);
        Press(view, 1);

        // Working is left while its activity runs. The abort frees the slot at once, with no frame
        // in between.
        testbed.Cancel.Trigger();
        Assert.Equal("3", Label(view, 3));

        Press(view, 1);
        Press(view, 3);
        // The chart drops the routine here, but the view clears the button in a later frame, so
        // the old label still stands right after the trigger.
        testbed.Cancel.Trigger();
        Assert.Equal("DO: wait", Label(view, 3));
        f.Host.Frames(2);
        Assert.Equal("3", Label(view, 3));
    }

    [Fact]
    public void A_scene_without_buttons_fails_to_place_the_start_button()
    {
        var f = new ViewFixture();
        var view = FsmTestbedScene.Build(f.World.Root, new WorkTestbed(), buttons: 0, sliders: 0);

        // The start button is placed during the frame, so the failure ends up in the host's log
        // and does not reach the caller. The direct call below throws it.
        using (f.Host.ExpectLoggedExceptions())
        {
            f.Host.Frame();
        }

        Assert.Contains(f.Host.Messages, m => m.Type == LogType.Exception && m.Text.Contains("No free button slots", StringComparison.Ordinal));
        Assert.Throws<InvalidOperationException>(() => view.GetFreeButtonSlot());
    }

    [Fact]
    public void A_view_without_a_testbed_says_so_and_stays_idle()
    {
        var f = new ViewFixture();
        var view = FsmTestbedScene.Build(f.World.Root, null, buttons: 2, sliders: 0);
        f.Host.Frame();

        Assert.Contains(f.Host.Messages, m => m.Type == LogType.Error && m.Text == FsmTestbedView.MissingServiceError);
        // No start button is added without a testbed, so slot 0 shows its number like the rest.
        Assert.Equal(["0", "1"], Labels(view));
    }

    [Fact]
    public void Adding_a_button_without_a_free_slot_fails_naming_it_and_an_explicit_slot_is_taken_even_in_use()
    {
        var (_, view, _) = Scene(buttons: 2);
        // The start button holds slot 0 and this one takes slot 1, which leaves none for the next.
        view.AddAction(() => { }, "mine");

        var error = Assert.Throws<InvalidOperationException>(() => view.AddAction(() => { }, "one more"));
        Assert.Equal("Can't add button 'one more', there is no free button UI", error.Message);
        // An explicit slot skips the search for a free one, so this replaces "mine" even though
        // the row is full.
        view.AddAction(() => { }, "over", 1);
        Assert.Equal(["FSM: Start (not started currently)", "over"], Labels(view));
    }
}
