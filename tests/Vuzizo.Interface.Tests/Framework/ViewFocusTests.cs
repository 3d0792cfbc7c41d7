/*
 * Checks how the view manager brings a view into focus by closing the active views above it, and
 * how it reports the result. ThreeViews stacks a screen, a note and another screen, and an Outcome
 * receives the done or error callback of one Focus call. Closing with transitions takes frames, so
 * tests call Settle before reading the result, while the immediate form is checked straight after
 * the call. The fixture's Disposed list shows which views were closed and in what order.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class ViewFocusTests
{
    /// <summary>
    /// Both properties unset means that the focus is still waiting, a state that one of the tests
    /// checks for explicitly.
    /// </summary>
    private sealed class Outcome
    {
        public bool Done { get; private set; }

        public ViewFocusErrorId? Error { get; private set; }

        public void OnDone() => Done = true;

        public void OnError(ViewFocusErrorId error) => Error = error;
    }

    /// <summary>Opens a screen, then a note and another screen above it; answers the three controllers bottom first.</summary>
    private static (ViewFixture F, ScreenController Screen, NoteController Note, OtherController Other) ThreeViews()
    {
        // The templates answer at once, so the three callbacks have run before the return.
        // Settling ends the in transitions, and the tests begin with views at rest.
        var f = TestTemplates.WithTemplates();
        ScreenController? screen = null;
        NoteController? note = null;
        OtherController? other = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });
        f.Manager.Create(new NoteViewModel { OnCreateAction = c => note = c });
        f.Manager.Create(new OtherViewModel { OnCreateAction = c => other = c });
        f.Settle();
        return (f, screen!, note!, other!);
    }

    [Fact]
    public void Focus_closes_the_views_above_from_the_top_one_by_one_and_then_is_done()
    {
        var (f, screen, note, other) = ThreeViews();
        var outcome = new Outcome();

        f.Manager.Focus(screen.View, outcome.OnDone, outcome.OnError);
        // Closing goes one view at a time: the topmost is already hiding while the note below it
        // is untouched. Disposed therefore lists Inbox, the top view, before MessagePopup.
        Assert.True(other.View.IsHiding);
        Assert.True(note.View.IsVisible);

        f.Settle();

        Assert.True(outcome.Done);
        Assert.Null(outcome.Error);
        Assert.Equal(["Inbox", "MessagePopup"], f.Disposed);
        Assert.True(f.Manager.IsInFocus(screen.View));
        // The controllers of the closed views must also have left the back-button stack, with the
        // screen's alone remaining.
        Assert.Equal([screen], InputManager.ViewControllerStack);
    }

    /// <summary>
    /// No frame runs between the call and the checks, so both closings and the done callback must
    /// happen inside Focus, without leaving a tween active.
    /// </summary>
    [Fact]
    public void Focus_immediately_closes_without_transitions_within_the_call()
    {
        var (f, screen, _, _) = ThreeViews();
        var outcome = new Outcome();

        f.Manager.Focus(screen.View, outcome.OnDone, outcome.OnError, isImmediately: true);

        Assert.True(outcome.Done);
        Assert.Equal(["Inbox", "MessagePopup"], f.Disposed);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    /// <summary>
    /// Done arrives neither within the call nor after the first frame, but on the second.
    /// </summary>
    [Fact]
    public void A_top_view_destroyed_while_still_active_is_waited_for_one_frame()
    {
        var f = TestTemplates.WithTemplates();
        ScreenController? screen = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });
        f.Manager.Create(new HastyViewModel());
        f.Settle();
        var outcome = new Outcome();

        f.Manager.Focus(screen!.View, outcome.OnDone, outcome.OnError);
        Assert.False(outcome.Done);
        f.Host.Frame();
        Assert.False(outcome.Done);
        f.Host.Frame();

        Assert.True(outcome.Done);
        Assert.Equal(["Gifting"], f.Disposed);
    }

    /// <summary>
    /// With the top view excepted, the note already counts as the top. Focus is done within the
    /// call and closes nothing above it. IsInFocus needs the same exceptions to agree.
    /// </summary>
    [Fact]
    public void Focus_skips_the_exceptions_when_it_looks_for_the_top()
    {
        var (f, screen, note, other) = ThreeViews();
        var outcome = new Outcome();

        f.Manager.Focus(note.View, outcome.OnDone, outcome.OnError, exceptions: [other.View.Node]);

        Assert.True(outcome.Done);
        Assert.True(other.View.IsVisible);
        Assert.True(f.Manager.IsInFocus(note.View, [other.View.Node]));
        Assert.False(f.Manager.IsInFocus(screen.View));
    }

    [Fact]
    public void Focus_on_a_view_that_is_not_under_the_root_ends_with_view_not_created()
    {
        var (f, _, _, _) = ThreeViews();
        var outside = new Node("outside");
        // Placed under the world's root and not under the UI root, so the manager does not find it
        // among its views. A null view ends the same way, and in both cases nothing is closed.
        outside.SetParent(f.World.Root);
        var stray = outside.AddComponent<ScreenView>();
        var outcomes = new[] { new Outcome(), new Outcome() };

        f.Manager.Focus(stray, outcomes[0].OnDone, outcomes[0].OnError);
        f.Manager.Focus(null, outcomes[1].OnDone, outcomes[1].OnError);

        Assert.All(outcomes, o => Assert.Equal(ViewFocusErrorId.ViewNotCreated, o.Error));
        Assert.Empty(f.Disposed);
    }

    /// <summary>
    /// The hidden target cannot be reached, but that is reported only after the two active views
    /// above it have been closed. The target itself stays under the root, still hidden.
    /// </summary>
    [Fact]
    public void Focus_on_a_hidden_view_closes_every_active_view_and_ends_with_view_not_active()
    {
        var (f, screen, _, _) = ThreeViews();
        screen.Hide(instant: true);
        var outcome = new Outcome();

        f.Manager.Focus(screen.View, outcome.OnDone, outcome.OnError);
        f.Settle();

        Assert.Equal(ViewFocusErrorId.ViewNotActive, outcome.Error);
        Assert.False(outcome.Done);
        Assert.Equal(["Inbox", "MessagePopup"], f.Disposed);
        Assert.True(f.Root.ContainsUIView(screen.View));
    }

    /// <summary>
    /// Each round closes one view. Of the 13 views, ten notes go, which leaves two notes and the
    /// hidden screen; the focus then gives up with an error although active views remain.
    /// </summary>
    [Fact]
    public void Focus_on_a_hidden_view_under_more_than_ten_closing_views_stops_after_ten_rounds()
    {
        var f = TestTemplates.WithTemplates();
        ScreenController? screen = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });
        for (var i = 0; i < 12; i++)
        {
            f.Manager.Create(new NoteViewModel());
        }

        screen!.Hide(instant: true);
        var outcome = new Outcome();

        f.Manager.Focus(screen.View, outcome.OnDone, outcome.OnError, isImmediately: true);
        f.Host.Frames(30);

        Assert.Equal(ViewFocusErrorId.MaxIterationReached, outcome.Error);
        Assert.Equal(10, f.Disposed.Count);
        Assert.Equal(3, f.Views.Count);
    }

    /// <summary>
    /// The first focus is still waiting for the top view to close when the second starts. The
    /// second carries on with that same closing, so each view is disposed once, and the first
    /// reports Aborted.
    /// </summary>
    [Fact]
    public void A_newer_focus_aborts_the_waiting_one_at_its_next_step_and_proceeds()
    {
        var (f, screen, note, _) = ThreeViews();
        var first = new Outcome();
        var second = new Outcome();

        f.Manager.Focus(note.View, first.OnDone, first.OnError);
        f.Manager.Focus(screen.View, second.OnDone, second.OnError);
        f.Settle();

        Assert.Equal(ViewFocusErrorId.Aborted, first.Error);
        Assert.True(second.Done);
        Assert.Equal(["Inbox", "MessagePopup"], f.Disposed);
    }

    /// <summary>
    /// Hiding alone does not complete a close: the focus waits for the view to be destroyed, so
    /// after Settle it has reported neither done nor an error.
    /// </summary>
    [Fact]
    public void A_view_above_that_only_hides_leaves_the_focus_waiting_until_a_newer_call_aborts_it()
    {
        var f = TestTemplates.WithTemplates();
        ScreenController? screen = null;
        StubbornController? stubborn = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });
        f.Manager.Create(new StubbornViewModel { OnCreateAction = c => stubborn = c });
        var waiting = new Outcome();

        f.Manager.Focus(screen!.View, waiting.OnDone, waiting.OnError);
        f.Settle();
        Assert.False(stubborn!.View.IsVisible);
        Assert.Equal((false, (ViewFocusErrorId?)null), (waiting.Done, waiting.Error));

        var newer = new Outcome();
        f.Manager.Focus(screen.View, newer.OnDone, newer.OnError);
        // No frame runs between the newer call and the checks, so both results must arrive through
        // that call and this destruction.
        stubborn.View.Node.Destroy();

        Assert.True(newer.Done);
        Assert.Equal(ViewFocusErrorId.Aborted, waiting.Error);
    }

    /// <summary>
    /// Disposing the manager does not end the waiting focus silently. Once the closing under way
    /// has run its course, the caller still gets an error that names the reason.
    /// </summary>
    [Fact]
    public void After_the_manager_is_disposed_a_focus_waiting_for_a_close_ends_with_view_manager_disposed()
    {
        var (f, screen, _, _) = ThreeViews();
        var outcome = new Outcome();

        f.Manager.Focus(screen.View, outcome.OnDone, outcome.OnError);
        f.Manager.Dispose();
        f.Settle();

        Assert.Equal(ViewFocusErrorId.ViewManagerDisposed, outcome.Error);
    }
}
