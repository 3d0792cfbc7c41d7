/*
 * Exercises the view manager through a ViewFixture: where a new view lands among the open ones,
 * when a limited view is refused, what a failure logs and calls back, and what happens on
 * disposal. Each test builds its own fixture, opens views by passing view models or ids to
 * Manager.Create, then reads f.Views, which runs bottom first. Controllers are caught in a local
 * through OnCreateAction, because Create is not asked for a result. Where work is left for later,
 * the test moves it on itself with Settle, Frame or Templates.Answer.
 */
using Engine.Logging;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class ViewManagerTests
{
    /// <summary>Opens notes with the given priorities in order and answers their priorities bottom first.</summary>
    private static int[] PrioritiesAfterOpening(ViewFixture f, params int[] priorities)
    {
        foreach (var priority in priorities)
        {
            f.Manager.Create(new NoteViewModel { Priority = priority });
        }

        return f.Views.Select(v => v.Priority).ToArray();
    }

    /// <summary>
    /// The last number is the index where the newest view must land. With 0, 5, 5, 10 open, another
    /// 5 goes above both equal 5s and below the 10, so it gets index 3. Opening 0 after 100 puts
    /// the newest at index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 5, 10, 5 }, new[] { 0, 5, 5, 5, 10 }, 3)]
    [InlineData(new[] { 0, 5, 5, 5 }, new[] { 0, 5, 5, 5 }, 3)]
    [InlineData(new[] { 0, 10, 10 }, new[] { 0, 10, 10 }, 2)]
    [InlineData(new[] { 100, 0 }, new[] { 0, 100 }, 0)]
    public void A_new_view_goes_above_equal_or_lower_priorities_and_below_higher_ones(int[] opened, int[] expected, int newest)
    {
        var f = TestTemplates.WithTemplates();
        // Each callback overwrites this, so after the loop it holds the newest controller. Its
        // view is compared by identity, because equal priorities could not tell the newest view
        // from its neighbours.
        NoteController? last = null;
        for (var i = 0; i < opened.Length; i++)
        {
            f.Manager.Create(new NoteViewModel { Priority = opened[i], OnCreateAction = c => last = c });
        }

        Assert.Equal(expected, f.Views.Select(v => v.Priority).ToArray());
        Assert.Same(last!.View, f.Views[newest]);
    }

    [Fact]
    public void Prior_views_place_the_new_view_directly_below_the_lowest_view_of_those_classes_whatever_its_priority()
    {
        var f = TestTemplates.WithTemplates();
        f.Manager.Create(new ScreenViewModel());
        f.Manager.Create(new OtherViewModel { Priority = 1 });
        PrioritiesAfterOpening(f, 3);
        // The open views have priorities 0, 1 and 3 at this point. No StubbornView is open, so
        // that class has no effect, and the new view takes the place right below the OtherView at
        // index 1 although its 50 is the highest priority.
        f.Manager.Create(new NoteViewModel { Priority = 50, PriorViews = [typeof(StubbornView), typeof(OtherView)] });

        Assert.Equal([typeof(ScreenView), typeof(NoteView), typeof(OtherView), typeof(NoteView)], f.Views.Select(v => v.GetType()));
        Assert.Equal([0, 50, 1, 3], f.Views.Select(v => v.Priority));
    }

    // With views of both prior classes open, the new one goes below the lowest of all of them, not below the first class named.
    [Fact]
    public void With_views_of_two_prior_classes_open_the_new_view_goes_below_the_lowest_of_them()
    {
        var f = TestTemplates.WithTemplates();
        f.Manager.Create(new ScreenViewModel());
        f.Manager.Create(new StubbornViewModel());
        f.Manager.Create(new OtherViewModel { Priority = 1 });
        // StubbornView sits at index 1 and OtherView at index 2 when this opens. Going by the
        // first class named would give index 2, so the expected index 1 tells the two rules apart.
        f.Manager.Create(new NoteViewModel { Priority = 50, PriorViews = [typeof(OtherView), typeof(StubbornView)] });

        Assert.Equal([typeof(ScreenView), typeof(NoteView), typeof(StubbornView), typeof(OtherView)], f.Views.Select(v => v.GetType()));
    }

    [Fact]
    public void A_limited_view_opened_twice_before_its_template_loaded_is_placed_once_and_the_second_reports_the_duplicate()
    {
        var f = TestTemplates.WithTemplates();
        var identifier = ViewTemplateIdentifier.Of<ScreenView>();
        // Holding the template keeps both requests waiting, so no ScreenView exists yet when the
        // second one is made. A duplicate check made only at the time of the request would let
        // both through.
        f.Templates.Hold(identifier);
        var errors = new List<string>();
        f.Manager.Create(new ScreenViewModel { OnErrorAction = e => errors.Add(e.Message) });
        f.Manager.Create(new ScreenViewModel { OnErrorAction = e => errors.Add(e.Message) });
        Assert.Empty(f.Views);

        // This one answer completes both waiting requests: the first places its view and the
        // second finds it already there.
        f.Templates.Answer(identifier);

        Assert.Single(f.Views);
        Assert.Equal(["Duplicate UIView! UIView: ScreenView, UIViewController: ScreenController"], errors);
        // A duplicate is handed to the opener's error action and is not logged as an error, unlike
        // a template that fails to load.
        Assert.DoesNotContain(f.Host.Messages, m => m.Type == LogType.Error);
    }

    [Fact]
    public void A_limited_view_is_refused_also_while_the_first_is_hidden_but_a_subclass_is_another_view()
    {
        var f = TestTemplates.WithTemplates();
        ScreenController? first = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => first = c });
        // The instant form hides the view within the call, so the next line can check it without
        // running a frame.
        first!.Hide(instant: true);
        Assert.False(first.View.IsVisible);

        Exception? refused = null;
        f.Manager.Create(new ScreenViewModel { OnErrorAction = e => refused = e });
        // The limit goes by the exact class, so an OtherView opens while a ScreenView is still
        // there.
        f.Manager.Create(new OtherViewModel());

        Assert.NotNull(refused);
        Assert.Equal([typeof(ScreenView), typeof(OtherView)], f.Views.Select(v => v.GetType()));
    }

    [Fact]
    public void Views_that_are_not_limited_open_as_often_as_asked()
    {
        var f = TestTemplates.WithTemplates();

        Assert.Equal([0, 0, 0], PrioritiesAfterOpening(f, 0, 0, 0));
        Assert.Equal(["MessagePopup", "MessagePopup", "MessagePopup"], f.Created);
    }

    [Fact]
    public void A_created_view_is_shown_applied_and_announced_and_its_disposal_runs_the_openers_action_after_the_signal()
    {
        var f = TestTemplates.WithTemplates();
        // The signal handler and the opener's action write to the same list, so it records which
        // of them ran first.
        var order = new List<string>();
        f.Bus.Subscribe<ViewManagerViewDisposedSignal>(s => order.Add("signal " + s.ViewId));
        ScreenController? controller = null;
        var model = new ScreenViewModel
        {
            Priority = 7,
            OnCreateAction = c => controller = c,
            OnDisposeAction = () => order.Add("opener"),
        };

        f.Manager.Create(model);

        Assert.Equal(["Menu"], f.Created);
        Assert.True(controller!.IsNew);
        Assert.True(controller.View.IsVisible);
        Assert.True(controller.View.IsNewViewType);
        Assert.Equal(7, controller.View.Priority);
        Assert.Same(controller, InputManager.ViewControllerStack[^1]);

        // Escape only begins the closing. Settle must run before the view counts as destroyed and
        // the list of events is complete.
        controller.Escape();
        f.Settle();

        Assert.True(controller.View.IsDestroyed);
        Assert.Empty(f.Views);
        Assert.Equal(["signal Menu", "opener"], order);
    }

    [Fact]
    public void Once_the_manager_is_disposed_its_views_announce_nothing_and_skip_the_openers_action()
    {
        var f = TestTemplates.WithTemplates();
        var ran = false;
        ScreenController? controller = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => controller = c, OnDisposeAction = () => ran = true });

        // The manager has to go first, while the view is still open. The view can still close and
        // be destroyed on its own afterwards, but neither the disposed signal nor OnDisposeAction
        // follows.
        f.Manager.Dispose();
        controller!.View.EscapeImmediately();

        Assert.True(controller.View.IsDestroyed);
        Assert.False(ran);
        Assert.Empty(f.Disposed);
    }

    [Fact]
    public void A_template_that_fails_to_load_logs_one_error_and_calls_the_error_action_with_nothing_left()
    {
        // A bare fixture has no template for ScreenView, unlike one from
        // TestTemplates.WithTemplates, so the load fails with a KeyNotFoundException.
        var f = new ViewFixture();
        Exception? seen = null;

        f.Manager.Create(new ScreenViewModel { OnErrorAction = e => seen = e });

        // Single fails on zero and on two matches, and returns the one it found so that its text
        // can be checked.
        var error = Assert.Single(f.Host.Messages, m => m.Type == LogType.Error);
        Assert.StartsWith("Error while creating view! TemplateIdentifier: Assets/Content/UIViews/ScreenView.prefab, UIView: ScreenView, UIViewController: ScreenController, Error: ", error.Text);
        Assert.Contains("No template Assets/Content/UIViews/ScreenView.prefab", error.Text);
        Assert.IsType<KeyNotFoundException>(seen);
        Assert.Empty(f.Views);
    }

    [Fact]
    public void A_template_without_the_views_installer_is_destroyed_and_reported()
    {
        var f = TestTemplates.WithTemplates();
        Exception? seen = null;

        f.Manager.Create(new OrphanViewModel { OnErrorAction = e => seen = e });
        // A frame passes before the root's children are checked, so that the removal of the
        // instance built from the template can take effect.
        f.Host.Frame();

        Assert.Equal("Unable to resolve UIViewController! Type OrphanController", seen!.Message);
        Assert.Single(f.Host.Messages, m => m.Type == LogType.Error && m.Text.Contains("UIViewController: OrphanController", StringComparison.Ordinal));
        Assert.Empty(f.Root.Node.Children);
    }

    [Fact]
    public void Opening_by_id_builds_the_view_model_from_the_table_with_its_parameters_and_an_unknown_id_only_warns()
    {
        var f = TestTemplates.WithTemplates();
        // Only Inbox and Shop get a shortcut. Menu is a named id without one, and 99 is not
        // registered either, so both must take the warning path.
        f.Shortcuts.Add<OtherViewModel, OtherView, OtherController>(ViewId.Inbox)
            .Add<OtherViewModel, OtherView, OtherController>(ViewId.Shop);
        IViewModel? applied = null;
        // Each created signal would replace this value. The two ids without a shortcut create
        // nothing, so it still holds the model opened for Shop.
        f.Bus.Subscribe<ViewManagerViewCreatedSignal>(s => applied = s.ViewModel);

        f.Manager.Create(ViewId.Shop, [new ViewParameter(ViewParameterId.Tracking, "menu")]);
        f.Manager.Create(ViewId.Menu);
        // An enum value without a name prints as its number, which is why the second warning ends
        // in 99.
        f.Manager.Create((ViewId)99);

        Assert.Equal("menu", applied!.GetParameter(ViewParameterId.Tracking));
        Assert.Equal([typeof(OtherView)], f.Views.Select(v => v.GetType()));
        Assert.Equal(
            ["ViewManager ## View shortcut isn't defined! ViewId: Menu", "ViewManager ## View shortcut isn't defined! ViewId: 99"],
            f.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text));
    }

    [Fact]
    public void TryGet_finds_the_first_view_of_exactly_the_class_shown_or_hidden()
    {
        var f = TestTemplates.WithTemplates();
        f.Manager.Create(new OtherViewModel());
        // An OtherView is open here, so a false result shows that the search wants exactly the
        // class asked for.
        Assert.False(f.Manager.TryGet<ScreenView>(out var none));
        Assert.Null(none);

        ScreenController? screen = null;
        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });
        // Hiding leaves the view in the manager's list, so the search below must still find it.
        screen!.Hide(instant: true);

        Assert.True(f.Manager.TryGet<ScreenView>(out var found));
        Assert.Same(screen.View, found);
    }
}
