/*
 * Covers several small layout components and the animator listener, each on a node tree or
 * animator built inside its test. The carousel tests need host frames, because the group sorts its
 * tiles in a layout pass and signals one frame later. The animator tests call Update with chosen
 * steps, so elapsed time is exact to the step. The layer, switcher and scroll tests call the
 * component directly and read the nodes straight after.
 */
using System.Numerics;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Tests.Framework;

namespace Vuzizo.Interface.Tests.Elements;

public sealed class LayoutElementsTests
{
    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    [Fact]
    public void A_layer_composition_hides_only_the_layer_it_showed_and_an_unknown_name_shows_nothing()
    {
        var f = new ViewFixture();
        var root = Child(f.World.Root, "widget");
        var (on, off, shared) = (Child(root, "on"), Child(root, "off"), Child(root, "shared"));
        var layers = root.AddComponent<LayerComposition>();
        // The shared node belongs to both layers, and the null entry in the first must be skipped
        // without an error.
        layers.Layers = [new Layer("On", on, shared, null), new Layer("Off", off, shared)];

        layers.SetActiveLayer("On");
        // off is still active because no layer containing it has been shown yet: a switch hides
        // the nodes of the previous layer and leaves others alone.
        Assert.Equal((true, true, true), (on.ActiveSelf, off.ActiveSelf, shared.ActiveSelf));

        layers.SetActiveLayer("Off");
        // shared goes off with the old layer and on again with the new one, so hiding has to come
        // before showing.
        Assert.Equal((false, true, true), (on.ActiveSelf, off.ActiveSelf, shared.ActiveSelf));

        layers.SetActiveLayer("Locked");
        Assert.Null(layers.Active);
        Assert.Equal((false, false, false), (on.ActiveSelf, off.ActiveSelf, shared.ActiveSelf));

        layers.SetActiveLayer("On");
        Assert.Same(layers.Layers[0], layers.Active);
        Assert.Equal((true, false, true), (on.ActiveSelf, off.ActiveSelf, shared.ActiveSelf));
    }

    private sealed class Tile : Engine.UI.Scene.Component, ITableTile
    {
        public int SiblingIndex { get; set; }
    }

    /// <summary>
    /// Builds a row whose tiles are added in the given order. Only the number of entries in Signals
    /// is read by the tests, one for each signal.
    /// </summary>
    private static (ViewFixture F, TableLayoutGroup Group, List<int> Signals) Carousel(params int[] order)
    {
        var f = new ViewFixture();
        var row = Child(f.World.Root, "carousel");
        var group = row.AddComponent<TableLayoutGroup>();
        var signals = new List<int>();
        group.OnLayoutHorizontalSignal.AddListener(() => signals.Add(f.Host.Clock.FrameCount > 0 ? 1 : 0));
        foreach (var index in order)
        {
            var tile = Child(row, $"tile{index}");
            tile.Transform.SizeDelta = new Vector2(100, 100);
            tile.AddComponent<Tile>().SiblingIndex = index;
        }

        return (f, group, signals);
    }

    /// <summary>
    /// Reads the indices in child order and expects a Tile on each child, including destroyed ones
    /// that have not been detached yet.
    /// </summary>
    private static int[] Order(TableLayoutGroup group) => group.Node.Children.Select(c => c.GetComponent<Tile>()!.SiblingIndex).ToArray();

    /// <summary>
    /// Sort by index, then move the tile that was last before the sort to the end. For 3, 1, 2 the
    /// sort gives 1, 2, 3 and tile 2 goes last: 1, 3, 2. For 2, 2, 1 it gives 1, 2, 2 and tile 1
    /// goes last, which is the starting order again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, new[] { 1, 3, 2 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 2, 2, 1 }, new[] { 2, 2, 1 })]
    [InlineData(new[] { 3, 2, 1 }, new[] { 2, 3, 1 })]
    public void The_carousel_puts_its_tiles_in_order_then_the_tile_that_was_last_back_at_the_end(int[] before, int[] after)
    {
        var (f, group, _) = Carousel(before);

        f.Host.Frame();

        Assert.Equal(after, Order(group));
    }

    [Fact]
    public void The_carousel_reorders_only_when_its_count_or_the_screen_changed_or_when_forced_and_signals_the_next_frame()
    {
        var (f, group, signals) = Carousel(3, 1, 2);
        // The first frame sorts the row to 1, 3, 2 without a signal; the signal comes in the
        // second.
        f.Host.Frame();
        Assert.Empty(signals);
        f.Host.Frame();
        Assert.Single(signals);

        group.Node.Children[0].SetAsLastSibling(); // 3, 2, 1
        // Asks for a layout pass although count and screen are unchanged, so the order staying at
        // 3, 2, 1 shows that the group itself declined to sort.
        group.Node.World!.MarkLayoutDirty();
        f.Host.Frames(2);
        Assert.Equal([3, 2, 1], Order(group));
        Assert.Single(signals);

        // The new size lifts that block: 3, 2, 1 sorts to 1, 2, 3, and tile 1, which was last,
        // goes to the end.
        f.World.SetScreenSize(new Vector2(720, 1280));
        f.Host.Frames(2);
        Assert.Equal([2, 3, 1], Order(group));
        Assert.Equal(2, signals.Count);

        group.ForceLayout();
        f.Host.Frames(2);
        Assert.Equal(3, signals.Count);
    }

    [Fact]
    public void Tiles_replaced_in_the_frame_of_a_layout_are_left_out_until_they_leave_the_row()
    {
        // A synchronisation destroys the old tiles and makes new ones; the destroyed ones stay children until the
        // frame's detach step, and the menu can lay the row out before that.
        var (f, group, _) = Carousel(3, 1, 2);
        f.Host.Frame();
        // Walks a copy, so that destroying tiles cannot disturb the loop.
        foreach (var old in group.Node.Children.ToList())
        {
            old.Destroy();
        }

        foreach (var index in new[] { 2, 1 })
        {
            var tile = Child(group.Node, $"new{index}");
            tile.Transform.SizeDelta = new Vector2(100, 100);
            tile.AddComponent<Tile>().SiblingIndex = index;
        }

        group.ForceLayout();
        // Lays the row out now, while the destroyed tiles are still among its children. The new
        // tiles 2, 1 sort to 1, 2, and tile 1, last before, returns to the end.
        group.CalculateLayoutInputHorizontal();
        f.Host.Frame();

        // In order, then the tile that was last back at the end, as for any row.
        Assert.Equal([2, 1], Order(group));
    }

    [Fact]
    public void A_listener_raises_the_end_of_a_one_second_state_once_at_its_first_update_from_095_s_even_when_it_loops()
    {
        Engine.Tweening.TweenManager.Use(new Engine.Tweening.TweenManager());
        var controller = new AnimatorController("spin").AddState("Spin", 1f, loop: true);
        var animator = new Animator(controller);
        var listener = new AnimatorListener();
        var log = new List<string>();
        listener.OnStateEnterEvent.AddListener((_, info, _) => log.Add("enter " + info.Name));
        listener.OnStateEndEvent.AddListener((_, _, _) => log.Add("end"));
        var updates = 0;
        listener.OnStateUpdateEvent.AddListener((_, _, _) => updates++);
        using var attached = listener.Attach(animator, "Spin");

        // Nine steps of 0.1 s reach 0.9 s, short of the mark; the step of 0.05 s after them
        // reaches 0.95 s and raises the end.
        for (var i = 0; i < 9; i++)
        {
            animator.Update(0.1f);
        }

        Assert.Equal(["enter Spin"], log);
        animator.Update(0.05f);
        Assert.Equal(["enter Spin", "end"], log);
        // Three more seconds take the looping state round again without a second end. The updates
        // add up to 9 + 1 + 30 = 40.
        for (var i = 0; i < 30; i++)
        {
            animator.Update(0.1f);
        }

        Assert.Equal(["enter Spin", "end"], log);
        Assert.Equal(40, updates);
    }

    [Fact]
    public void A_listener_hears_only_the_states_it_is_attached_to_and_their_exits()
    {
        Engine.Tweening.TweenManager.Use(new Engine.Tweening.TweenManager());
        var controller = new AnimatorController("clock").AddBool("go").AddState("Idle", 1f).AddState("Run", 1f);
        controller.AddTransition("Idle", "Run").WhenBool("go", true);
        var animator = new Animator(controller);
        var listener = new AnimatorListener();
        var log = new List<string>();
        listener.OnStateEnterEvent.AddListener((_, info, _) => log.Add("enter " + info.Name));
        listener.OnStateExitEvent.AddListener((_, info, _) => log.Add("exit " + info.Name));
        var attached = listener.Attach(animator, "Idle");

        animator.Update(0.1f);
        animator.SetBool("go", true);
        // This update follows the transition to Run. The exit from Idle is heard, but the entry
        // into Run is not, as the listener is attached to Idle alone.
        animator.Update(0.1f);
        // Disposed before Idle is played again, so a second "enter Idle" in the log would mean
        // that the listener was still attached.
        attached.Dispose();
        animator.Play("Idle");

        Assert.Equal(["enter Idle", "exit Idle"], log);
    }

    [Fact]
    public void The_layout_switcher_keeps_three_layouts_scales_the_container_and_shows_only_the_chosen_background()
    {
        var f = new ViewFixture();
        var root = Child(f.World.Root, "screen");
        var container = Child(root, "container");
        var phone = Child(root, "phone");
        var tablet = Child(root, "tablet");
        var switcher = root.AddComponent<LayoutSwitcher>();
        switcher.ContainerTarget = container;
        // Two entries are given but three are expected back below. The tablet entry sets no scale,
        // and the container then gets a scale of one.
        switcher.DeviceLayouts = [new LayerData { TypeName = LayoutType.Phone, BackgroundSprite = phone, Scale = 0.8f }, new LayerData { TypeName = LayoutType.Tablet, BackgroundSprite = tablet }];

        Assert.Equal(3, switcher.DeviceLayouts.Length);
        switcher.ActiveType = LayoutType.Tablet;
        // Setting ActiveType is followed by Validate, which applies the choice to the nodes;
        // SetActiveLayer below does both in one call.
        switcher.Validate();
        Assert.Equal((false, true, Vector2.One), (phone.ActiveSelf, tablet.ActiveSelf, container.Transform.Scale));

        switcher.SetActiveLayer(LayoutType.Phone);
        Assert.Equal((true, false, new Vector2(0.8f)), (phone.ActiveSelf, tablet.ActiveSelf, container.Transform.Scale));
    }

    [Fact]
    public void Setting_a_local_scroll_position_within_a_hundredth_changes_nothing_and_keeps_the_scroll_running()
    {
        var f = new ViewFixture();
        var view = Child(f.World.Root, "scroll");
        var content = Child(view, "content");
        var scroll = view.AddComponent<UIScrollRectLocal>();
        scroll.Content = content;
        scroll.Velocity = new Vector2(0, 300);

        // The content is at 0, so 0.005 is below the hundredth that counts as a move: the position
        // stays and the velocity of 300 is kept.
        scroll.HorizontalLocalPosition = 0.005f;
        Assert.Equal((0f, new Vector2(0, 300)), (content.Transform.LocalPosition.X, scroll.Velocity));

        // A real move sets the position and stops the scroll, so the old velocity cannot carry the
        // content away from it.
        scroll.VerticalLocalPosition = 120;
        Assert.Equal((120f, Vector2.Zero), (scroll.VerticalLocalPosition, scroll.Velocity));

        // While the component is disabled the setter has no effect, and the position still reads 0
        // instead of 50.
        scroll.Enabled = false;
        scroll.HorizontalLocalPosition = 50;
        Assert.Equal(0f, scroll.HorizontalLocalPosition);
    }
}
