/*
 * Checks which node receives pointer events and in what order, given overlaps, groups, masks,
 * sorting and drags. Each test builds a small tree, runs one frame so that there is something
 * drawn to hit, and then feeds pointer frames or a whole click through the fixture. Recorder and
 * Dragger are handlers that write each call into a list, and the asserts read those lists. Pointer
 * positions are screen pixels with y down, while nodes are placed with y up on a canvas 500 high,
 * so screen y 450 is canvas y 50.
 */
using System.Numerics;
using Engine.Device;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Input;

public class InputRouterTests
{
    /// <summary>
    /// Events are kept in the order in which the calls arrive, so a test can check the sequence as
    /// well as whether a call came at all.
    /// </summary>
    private sealed class Recorder : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Events { get; } = new();

        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    }

    private sealed class Dragger : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();

        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        /// <summary>
        /// The vertical delta is part of the entry, so a test sees how far a drag moved and in
        /// which direction.
        /// </summary>
        public void OnDrag(PointerEventData e) => Events.Add($"drag {e.Delta.Y}");
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    /// <summary>A node with an image (the raycast target) and a recorder, at canvas (x, y) 100 × 100.</summary>
    private static (Node Node, Recorder Rec) Target(UiFixture f, string name, float x, float y, Node? parent = null)
    {
        var n = f.Add(name, x, y, 100, 100, parent);
        n.AddComponent<Image>();
        return (n, n.AddComponent<Recorder>());
    }

    /// <summary>
    /// Down and Held differ in the first flag: Pressed marks the frame in which the button goes
    /// down, while Held stays true until the release. Up has neither, just the release.
    /// </summary>
    private static PointerFrame Down(float x, float y) => new(new Vector2(x, y), true, true, false);
    private static PointerFrame Held(float x, float y) => new(new Vector2(x, y), false, true, false);
    private static PointerFrame Up(float x, float y) => new(new Vector2(x, y), false, false, true);

    [Fact]
    public void The_topmost_overlapping_target_takes_the_click()
    {
        var f = new UiFixture();
        var (_, below) = Target(f, "below", 0, 0);
        var (_, above) = Target(f, "above", 50, 0);
        // The pointer is tested against what an earlier frame drew, so the tree needs a frame of
        // its own before the click.
        f.Frame();

        f.Click(75, 450); // screen y 450 is canvas y 50: inside both

        Assert.Equal(["enter", "down", "up", "click"], above.Events);
        Assert.Empty(below.Events);
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_pointer_through()
    {
        var f = new UiFixture();
        var (_, below) = Target(f, "below", 0, 0);
        var overlay = f.Add("overlay", 0, 0, 200, 200);
        overlay.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The node lies on top of below and has a raycast target of its own, so it would take the
        // click if the group above it did not let the pointer through.
        var (_, inOverlay) = Target(f, "inOverlay", 0, 0, overlay);
        f.Frame();

        f.Click(50, 450);

        Assert.Contains("click", below.Events);
        Assert.Empty(inOverlay.Events);
    }

    [Fact]
    public void A_handler_on_an_ancestor_takes_events_of_a_child_graphic()
    {
        var f = new UiFixture();
        var button = f.Add("button", 0, 0, 100, 100);
        var rec = button.AddComponent<Recorder>();
        var icon = f.Add("icon", 10, 10, 20, 20, button);
        icon.AddComponent<Image>();
        f.Frame();

        // The icon covers canvas y 10 to 30, which is screen y 470 to 490, so the click lands on
        // it. The button has no graphic, and its recorder is reached by going up from the icon.
        f.Click(15, 485);

        Assert.Contains("click", rec.Events);
    }

    [Fact]
    public void A_click_needs_the_release_on_the_pressed_object()
    {
        var f = new UiFixture();
        var (_, a) = Target(f, "a", 0, 0);
        var (_, b) = Target(f, "b", 200, 0);
        f.Frame();

        f.Frame(Down(50, 450));
        f.Frame(Up(250, 450)); // released over b: no click anywhere, the up goes to the pressed one

        // The node that took the press also gets the up, after its exit and without a click. Node
        // b sees the pointer enter but gets no up, because the press did not start there.
        Assert.Equal(["enter", "down", "exit", "up"], a.Events);
        Assert.Equal(["enter"], b.Events);
    }

    [Fact]
    public void Press_and_release_in_one_frame_is_a_click()
    {
        var f = new UiFixture();
        var (_, a) = Target(f, "a", 0, 0);
        f.Frame();

        // Held is false because the button is already up again when the frame ends. The router has
        // to handle the press before the release, or there would be no pressed object to click.
        f.Frame(new PointerFrame(new Vector2(50, 450), Pressed: true, Held: false, Released: true));

        Assert.Equal(["enter", "down", "up", "click"], a.Events);
    }

    public static TheoryData<string, float, float, string?> ClickTargets => new()
    {
        // case, screen x, screen y, the node a click there reaches
        { "a child graphic of a button", 15, 485, "button" },
        { "a cover drawn over the button", 75, 450, "cover" },
        { "the button beside the cover", 40, 450, "button" },
        { "nothing drawn there", 600, 300, null },
    };

    [Theory]
    [MemberData(nameof(ClickTargets))]
    public void The_click_target_at_a_point_is_the_node_a_click_there_reaches(string @case, float x, float y, string? reached)
    {
        var f = new UiFixture();
        var (_, button) = Target(f, "button", 0, 0);
        f.Add("icon", 10, 10, 20, 20, button.Node).AddComponent<Image>();
        var (_, cover) = Target(f, "cover", 50, 0);
        f.Frame();

        // The target is asked for before the click, on the same drawn frame, so the prediction and
        // the real event are judged against the same scene.
        var target = f.World.Input.ClickTargetAt(new Vector2(x, y));
        f.Click(x, y);

        Assert.True(reached == target?.Name, $"{@case}: {target?.Name ?? "none"}");
        // Both recorders are searched, so a click that reached the wrong node, or both nodes,
        // fails as well.
        var clicked = new[] { button, cover }.Where(r => r.Events.Contains("click")).Select(r => r.Node.Name);
        Assert.Equal(reached is null ? [] : [reached], clicked);
    }

    [Theory]
    [InlineData(10, true)]  // up to 10 px is still a click
    [InlineData(11, false)] // beyond starts a drag and cancels it
    public void Moving_past_ten_pixels_starts_a_drag_on_the_handler_above_and_cancels_the_click(float move, bool clicked)
    {
        var f = new UiFixture();
        var scroll = f.Add("scroll", 0, 0, 300, 300);
        var dragger = scroll.AddComponent<Dragger>();
        // The button is a child of the node with the dragger, so one press can become either a
        // click on the button or a drag on its ancestor.
        var (_, button) = Target(f, "button", 0, 0, scroll);
        f.Frame();

        f.Frame(Down(50, 450));
        // At 11 px the pointer is at screen y 439, canvas y 61, still inside the button. The click
        // is therefore lost to the drag and not to leaving the node.
        f.Frame(Held(50, 450 - move));
        f.Frame(Up(50, 450 - move));

        Assert.Equal(clicked, button.Events.Contains("click"));
        // The delta keeps the screen's direction: 439 - 450 gives "drag -11". There is one drag
        // entry because the release happens at the same point as the last move.
        Assert.Equal(clicked ? [] : ["begin", $"drag {-move}", "end"], dragger.Events);
        Assert.Contains("up", button.Events);
    }

    [Fact]
    public void A_sorting_override_draws_and_hits_above_later_siblings()
    {
        var f = new UiFixture();
        var popup = f.Add("popup", 0, 0, 200, 200);
        // The popup comes first in the tree, so without its order of 10 the later sibling at the
        // same place would lie above it.
        popup.AddComponent<CanvasOverride>().SortingOrder = 10;
        var (_, inPopup) = Target(f, "inPopup", 0, 0, popup);
        var (_, later) = Target(f, "later", 0, 0);
        f.Frame();

        f.Click(50, 450);

        Assert.Contains("click", inPopup.Events);
        Assert.Empty(later.Events);
    }

    [Fact]
    public void A_mask_hides_children_from_raycasts_outside_it()
    {
        var f = new UiFixture();
        var viewport = f.Add("viewport", 0, 0, 100, 100);
        viewport.AddComponent<Mask>();
        var (_, row) = Target(f, "row", 0, 80, viewport); // sticks out above the viewport
        f.Frame();

        // The row spans canvas y 80 to 180 and the viewport ends at 100. This click has to come
        // before the one inside, because the recorder keeps its events and a click already noted
        // would break the next assert.
        f.Click(50, 500 - 150); // canvas y 150: on the row, outside the mask
        Assert.DoesNotContain("click", row.Events);

        // Canvas y 90 lies in both the row and the viewport, which shows that the mask, and not a
        // broken row, stopped the first click.
        f.Click(50, 500 - 90);
        Assert.Contains("click", row.Events);
    }

    [Fact]
    public void Graphics_with_raycast_off_and_inactive_nodes_are_not_hit()
    {
        var f = new UiFixture();
        var (below, rec) = Target(f, "below", 0, 0);
        var (over, overRec) = Target(f, "over", 0, 0);
        // All three nodes share the same square and later ones lie on top. The pointer has to pass
        // the hidden node and this one, for two different reasons, to reach the first.
        over.GetComponent<Image>()!.RaycastTarget = false;
        var (hidden, hiddenRec) = Target(f, "hidden", 0, 0);
        hidden.SetActive(false);
        f.Frame();

        f.Click(50, 450);

        Assert.Contains("click", rec.Events);
        Assert.Empty(overRec.Events);
        Assert.Empty(hiddenRec.Events);
        // A direct raycast must name the same node as the click, so the query and the event
        // routing agree.
        Assert.Same(below, f.World.Input.Raycast(new Vector2(50, 450)));
    }
}
