/*
 * Checks the stack of open view controllers that decides which view the back key closes.
 * InputManager is reached statically, so the tests first create a fixture, which gives them an
 * empty stack. Most push simple Entry objects and compare the names from bottom to top; the back
 * key and escapable tests create real controllers from view models and templates instead.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class InputManagerTests
{
    /// <summary>A controller stand-in that records how it was closed.</summary>
    private sealed class Entry(string name, UIView view, Type? viewType, bool isNew, List<string> log) : IViewController
    {
        public UIView View => view;

        public bool IsNew => isNew;

        public void Apply(IViewModel value)
        {
        }

        public void Show()
        {
        }

        public void Hide(bool instant)
        {
            log.Add($"hide {name}");
            // Takes the view off the stack itself, so the stack changes while InputManager is
            // still closing views. Escape does the same.
            InputManager.RemoveFromViewControllerStack(view);
        }

        public void Escape()
        {
            log.Add($"escape {name}");
            InputManager.RemoveFromViewControllerStack(view);
        }

        public bool EqualsView(UIView other) => ReferenceEquals(view, other);

        /// <summary>
        /// Compares exact classes: OtherView derives from ScreenView, yet an OtherView entry does
        /// not match ScreenView.
        /// </summary>
        public bool EqualsViewType(Type? value) => viewType == value;

        /// <summary>
        /// Names joins the controllers through this, which is what makes the expected strings
        /// readable.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Lists the stack from bottom to top, so the last name is the one the back key would reach
    /// first.
    /// </summary>
    private static string Names() => string.Join(" ", InputManager.ViewControllerStack);

    /// <summary>
    /// Gives each entry a view on its own node, so removing one never takes another with it.
    /// Without a log the records go to a list nobody reads.
    /// </summary>
    private static Entry Of<TView>(string name, List<string>? log = null, bool isNew = true)
        where TView : UIView, new()
    {
        var view = new Node(name).AddComponent<TView>();
        return new Entry(name, view, typeof(TView), isNew, log ?? []);
    }

    /// <summary>
    /// The stack starts as a b o1 n o2. For NoteView and OtherView together the lowest match is o1,
    /// whatever the order of the array, so the new entry goes below it; NoteView alone puts it
    /// below n. A class that is not stacked, or an empty array, means the top.
    /// </summary>
    [Theory]
    [InlineData(new[] { "OtherView" }, "a b new o1 n o2")]
    [InlineData(new[] { "NoteView", "OtherView" }, "a b new o1 n o2")]
    [InlineData(new[] { "NoteView" }, "a b o1 new n o2")]
    [InlineData(new[] { "StubbornView" }, "a b o1 n o2 new")]
    [InlineData(new string[0], "a b o1 n o2 new")]
    public void A_push_with_prior_views_goes_directly_below_the_lowest_stacked_controller_of_those_classes(string[] prior, string expected)
    {
        _ = new ViewFixture();
        foreach (var entry in new[] { Of<ScreenView>("a"), Of<ScreenView>("b"), Of<OtherView>("o1"), Of<NoteView>("n"), Of<OtherView>("o2") })
        {
            InputManager.PushToViewControllerStack(entry);
        }

        // The names must match classes in this namespace, because an unknown one would put a null
        // in the array.
        var types = prior.Select(p => typeof(ScreenView).Assembly.GetType("Vuzizo.Interface.Tests.Framework." + p)!).ToArray();
        InputManager.PushToViewControllerStack(Of<ScreenView>("new"), types);

        Assert.Equal(expected, Names());
    }

    [Fact]
    public void Pushing_a_stacked_controller_again_moves_it_and_no_prior_views_means_the_top()
    {
        _ = new ViewFixture();
        var a = Of<ScreenView>("a");
        var b = Of<OtherView>("b");
        InputManager.PushToViewControllerStack(a);
        InputManager.PushToViewControllerStack(b);

        // The entry is moved, not added twice: a b becomes b a, and asking for a place below
        // OtherView turns it back into a b.
        InputManager.PushToViewControllerStack(a, null);
        Assert.Equal("b a", Names());
        InputManager.PushToViewControllerStack(a, [typeof(OtherView)]);
        Assert.Equal("a b", Names());
    }

    [Fact]
    public void Removing_a_view_takes_off_every_controller_of_that_view()
    {
        _ = new ViewFixture();
        var view = new Node("shared").AddComponent<ScreenView>();
        var log = new List<string>();
        InputManager.PushToViewControllerStack(new Entry("first", view, typeof(ScreenView), true, log));
        InputManager.PushToViewControllerStack(Of<OtherView>("other"));
        // Shares its view with the first entry, with another one between them, so the removal has
        // to go through the whole stack and not stop at the first match.
        InputManager.PushToViewControllerStack(new Entry("second", view, typeof(ScreenView), true, log));

        InputManager.RemoveFromViewControllerStack(view);

        Assert.Equal("other", Names());
    }

    [Fact]
    public void Closing_all_but_one_view_escapes_those_made_from_view_models_and_hides_the_others_from_the_top()
    {
        _ = new ViewFixture();
        var log = new List<string>();
        var menu = Of<ScreenView>("menu", log);
        // From the bottom: n1, menu, o, n2. Only o is marked as not new, so it alone is hidden
        // rather than escaped.
        foreach (var entry in new[] { Of<NoteView>("n1", log), menu, Of<OtherView>("o", log, isNew: false), Of<NoteView>("n2", log) })
        {
            InputManager.PushToViewControllerStack(entry);
        }

        InputManager.RemoveAllViewsFromStack(menu.View);

        // The log proves the order from top to bottom, passing over the menu, which is kept.
        Assert.Equal(["escape n2", "hide o", "escape n1"], log);
        Assert.Equal("menu", Names());
    }

    [Fact]
    public void The_back_key_escapes_only_the_top_view_per_press_and_does_nothing_on_an_empty_stack()
    {
        var f = TestTemplates.WithTemplates();
        // The stack is still empty here, so this press must pass without effect.
        f.PressBack();
        var controllers = new List<IViewController>();
        f.Manager.Create(new ScreenViewModel { OnCreateAction = controllers.Add });
        f.Manager.Create(new NoteViewModel { OnCreateAction = controllers.Add });
        f.Manager.Create(new OtherViewModel { OnCreateAction = controllers.Add });
        // Lets the opening transitions finish before the next press.
        f.Settle();

        f.PressBack();
        f.Settle();
        // The view model created last is on top and goes first; its id is Inbox. One press must
        // leave the other two stacked.
        Assert.Equal(["Inbox"], f.Disposed);
        Assert.Equal(controllers.Take(2), InputManager.ViewControllerStack);

        f.PressBack();
        f.Settle();
        Assert.Equal(["Inbox", "MessagePopup"], f.Disposed);
        Assert.Equal(controllers.Take(1), InputManager.ViewControllerStack);
    }

    [Fact]
    public void A_controller_that_is_not_escapable_never_enters_the_stack()
    {
        var f = TestTemplates.WithTemplates();
        // The shared templates do not include this pair, so it has to be added before Create can
        // build the view.
        f.Templates.Add(TestTemplates.For<PinnedView, PinnedController>());
        PinnedController? pinned = null;

        f.Manager.Create(new PinnedViewModel { OnCreateAction = c => pinned = c });
        f.PressBack();

        Assert.Empty(InputManager.ViewControllerStack);
        // PinnedView inherits an Escape that destroys it, so its being visible after the back key
        // shows that the key never reached it.
        Assert.True(pinned!.View.IsVisible);
    }

    [Fact]
    public void Each_host_has_its_own_stack()
    {
        _ = new ViewFixture();
        InputManager.PushToViewControllerStack(Of<ScreenView>("here"));

        Assert.Equal("here", Names());
        // A second fixture brings a new host, and the static InputManager then shows that host's
        // empty stack without any explicit clearing.
        _ = new ViewFixture();
        Assert.Empty(InputManager.ViewControllerStack);
    }

    internal sealed class PinnedView : ScreenView;

    internal sealed class PinnedController : UIViewController<PinnedView>
    {
        /// <summary>
        /// Set in the constructor so that it already holds when the controller would be put on the
        /// stack.
        /// </summary>
        public PinnedController() => escapable = false;
    }

    internal sealed class PinnedViewModel : ViewModel<PinnedView, PinnedController>;
}
