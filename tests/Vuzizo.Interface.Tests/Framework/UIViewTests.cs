/*
 * Checks the life of a view from show to destruction: which sounds, signals and callbacks each
 * path produces, and what is cleaned up at the end. Most tests start from Busy, which registers a
 * template and lets the view manager create the view and its controller, so the view is already
 * running its in transition when the test gets it. A test that needs a resting view therefore
 * calls Settle first. Events are collected in logs, which are cleared midway where only later
 * events matter.
 */
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class UIViewTests
{
    /// <summary>A screen that records its events, subscribes to a signal and starts a tween and a routine of its own.</summary>
    private sealed class BusyView : ScreenView
    {
        public List<string> Log { get; } = [];

        public Tween? Loop { get; private set; }

        public override void Initialize()
        {
            OnShowDoneSignal.AddListener(() => Log.Add("show done"));
            OnHideDoneSignal.AddListener(() => Log.Add("hide done"));
            Subscribe<Ping>(_ => Log.Add("ping"));
            // The loop has no end of its own, so it stops only through the view that owns it; that
            // makes it a probe for the cleanup on destruction.
            Loop = Own(Tween.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1));
            // Five seconds is far longer than a Settle of 40 frames, so this entry shows up only
            // in a test that runs on for long.
            WaitSeconds(5f, () => Log.Add("waited"));
        }
    }

    private sealed class BusyController : UIViewController<BusyView>
    {
        public List<string> Log { get; } = [];

        public override void Initialize()
        {
            // The base call comes first, and the controller's own subscription then makes it the
            // second Ping subscriber beside the view.
            base.Initialize();
            Subscribe<Ping>(_ => Log.Add("controller ping"));
        }
    }

    private sealed class BusyViewModel : Vuzizo.Interface.ViewModels.ViewModel<BusyView, BusyController>;

    private sealed record Ping;

    private static (ViewFixture F, BusyController Controller) Busy(Action<BusyView>? setUp = null)
    {
        var f = TestTemplates.WithTemplates();
        // Ping is fired again after its subscribers are gone, so a missing subscriber has to be
        // ignored.
        f.Bus.DeclareSignal<Ping>(Engine.Signals.MissingSubscriberResponse.Ignore);
        f.Templates.Add(new Engine.UI.Templates.ViewTemplate(Vuzizo.Interface.ViewModels.ViewTemplateIdentifier.Of<BusyView>(), () =>
        {
            var root = new Node("Busy");
            var view = root.AddComponent<BusyView>();
            // Runs before the installer is added, so properties such as the view name are set
            // before the view is put to use.
            setUp?.Invoke(view);
            root.AddComponent<UIViewInstaller<BusyView, BusyController>>();
            return root;
        }));
        BusyController? controller = null;
        // The template is not held and is answered at once, so the controller is set by the time
        // Create returns; the null-forgiving return relies on that.
        f.Manager.Create(new BusyViewModel { OnCreateAction = c => controller = c });
        return (f, controller!);
    }

    [Fact]
    public void Showing_with_a_transition_plays_the_sound_and_raises_show_done_and_view_opened_only_at_its_end()
    {
        var (f, controller) = Busy(v => v.ViewName = "busy");
        var view = controller.View;

        Assert.Equal([ViewSound.PopupIn], f.Sounds.Played);
        Assert.Empty(view.Log);
        Assert.Empty(f.Opened);
        f.Settle();

        Assert.Equal(["show done"], view.Log.Where(l => l != "waited"));
        Assert.Equal(["busy"], f.Opened);
    }

    [Fact]
    public void Showing_without_a_transition_calls_back_at_once_and_raises_neither_show_done_nor_view_opened()
    {
        var (f, controller) = Busy(v => v.ViewName = "busy");
        var view = controller.View;
        f.Settle();
        // Brings the view back to hidden without a transition. The logs are cleared afterwards, so
        // the checks below see nothing but the second show.
        view.Hide(false);
        view.Log.Clear();
        f.Opened.Clear();
        f.Sounds.Played.Clear();
        var calledBack = false;

        view.Show(false, () => calledBack = true);
        f.Settle();

        Assert.True(calledBack);
        Assert.True(view.IsVisible);
        Assert.Empty(f.Sounds.Played);
        Assert.DoesNotContain("show done", view.Log);
        Assert.Empty(f.Opened);
    }

    [Fact]
    public void Show_on_a_shown_view_and_hide_on_a_hidden_one_do_nothing_and_do_not_call_back()
    {
        var (f, controller) = Busy();
        var view = controller.View;
        f.Settle();
        var calls = 0;

        view.Show(true, () => calls++);
        // This hide works because the view is shown. The following hide and escape meet a hidden
        // view, so they neither call back nor destroy it.
        view.Hide(false);
        view.Hide(true, () => calls++);
        view.EscapeImmediately();

        Assert.Equal(0, calls);
        Assert.False(view.IsDestroyed);
        Assert.DoesNotContain("hide done", view.Log);
    }

    /// <summary>
    /// Visible and hiding can both be true: Show restarts the in transition but leaves the hiding
    /// flag set. A further Hide is still accepted in that state, and its end clears both.
    /// </summary>
    [Fact]
    public void Show_on_a_hiding_view_runs_the_in_transition_again_and_it_stays_hiding_until_an_out_transition_ends()
    {
        var (f, controller) = Busy();
        var view = controller.View;
        f.Settle();

        view.Hide();
        Assert.True(view.IsHiding);
        view.Show();
        f.Settle();

        Assert.True(view.IsVisible);
        Assert.True(view.IsHiding);
        view.Hide();
        f.Settle();
        Assert.False(view.IsHiding);
        Assert.False(view.IsVisible);
    }

    [Fact]
    public void The_base_out_transition_raises_hide_done_after_the_view_was_deactivated()
    {
        var f = new ViewFixture();
        var node = new Node("plain");
        node.SetParent(f.Root.Node);
        var view = node.AddComponent<StubbornView>();
        bool? activeAtHideDone = null;
        view.OnHideDoneSignal.AddListener(() => activeAtHideDone = node.ActiveSelf);

        view.Hide();

        // The nullable value matters: the check also fails on null, so it proves that the signal
        // was raised within the call as well as that the node was inactive by then.
        Assert.False(activeAtHideDone);
    }

    [Fact]
    public void A_destroyed_view_leaves_no_subscription_tween_or_routine_behind()
    {
        var (f, controller) = Busy();
        var view = controller.View;
        f.Settle();
        f.Bus.Fire(new Ping());
        Assert.Contains("ping", view.Log);
        // One subscriber is the view and one is its controller; both must be gone after the
        // escape.
        Assert.Equal(2, f.Bus.SubscriberCount<Ping>());

        controller.Escape();
        f.Host.Frames(30);

        Assert.True(view.IsDestroyed);
        Assert.Equal(0, view.OwnedCount);
        Assert.Equal(0, controller.OwnedCount);
        Assert.False(view.Loop!.IsActive);
        Assert.Equal(0, f.Bus.SubscriberCount<Ping>());
        view.Log.Clear();
        controller.Log.Clear();
        f.Bus.Fire(new Ping());
        // 400 frames are about 6.7 seconds, past the view's five-second wait, so a routine left
        // running would write to the cleared log.
        f.Host.Frames(400);
        Assert.Empty(view.Log);
        Assert.Empty(controller.Log);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    /// <summary>
    /// Deactivating ends the routine for good. One second passes after the view is shown again,
    /// twice the wait, without a callback, while a new wait on the same view does complete.
    /// </summary>
    [Fact]
    public void A_routine_of_the_view_ends_without_calling_back_when_the_view_is_deactivated_first()
    {
        var (f, controller) = Busy();
        var view = controller.View;
        f.Settle();
        var seen = 0;
        view.WaitSeconds(0.5f, () => seen++);

        controller.Hide(instant: true);
        controller.Show();
        f.Host.Frames(60);

        Assert.Equal(0, seen);
        view.WaitSeconds(0.5f, () => seen++);
        f.Host.Frames(40);
        Assert.Equal(1, seen);
    }

    /// <summary>
    /// The view is added by hand and gets no bus, so Subscribe must throw, and the message has to
    /// name the class, the node and the signal.
    /// </summary>
    [Fact]
    public void Subscribing_without_a_bus_names_the_view_and_the_signal()
    {
        var f = new ViewFixture();
        var node = new Node("loose");
        node.SetParent(f.Root.Node);
        var view = node.AddComponent<LooseView>();

        var error = Assert.Throws<InvalidOperationException>(view.Listen);
        Assert.Contains("LooseView on 'loose' has no signal bus to subscribe Ping on", error.Message);
    }

    private sealed class LooseView : UIView
    {
        public void Listen() => Subscribe<Ping>(_ => { });
    }
}
