/*
 * Pins down when a component is told that its node's size changed: the size at a frame is compared
 * with the size at the last frame that saw the node, not with the moment of the edit. The theory
 * plays named steps on a stretched node with a frame after each, and the facts cover nodes that
 * are new to a world. A SizeWatch counts the calls, so a result is the total over the whole
 * sequence.
 */
using System.Numerics;
using Engine.UI.Scene;

namespace Engine.Tests.UI.Layout;

public class SizeChangedHookTests
{
    private sealed class SizeWatch : Component
    {
        public int Calls { get; private set; }

        protected internal override void OnRectSizeChanged() => Calls++;
    }

    // Steps after the watched node (stretched over its parent) was laid out in a first frame, each followed by a frame,
    // and the number of hook calls of the watched node.
    public static TheoryData<string, int> Steps => new()
    {
        { "resize", 1 },
        { "move", 0 },
        { "resize parent", 1 },
        { "resize, resize", 2 },
        { "resize and back", 0 },
        { "hide, resize, show", 0 },
        { "hide, show, resize", 1 },
        { "disable watch, resize", 0 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_hook_hears_a_size_changed_since_the_last_frame_that_saw_the_node(string steps, int calls)
    {
        var f = new UiFixture();
        var parent = f.Add("parent", 0, 0, 200, 100);
        var node = new Node("watched");
        node.SetParent(parent, keepWorld: false);
        // Stretched over its parent, the node takes on the parent's size changes, which is what
        // lets "resize parent" reach the hook without touching the node itself.
        node.Transform.Stretch();
        var watch = node.AddComponent<SizeWatch>();
        f.Frame();

        foreach (var step in steps.Split(", "))
        {
            // A name without a case here would only run a frame, so a new entry in Steps needs its
            // own case.
            switch (step)
            {
                case "resize":
                    node.Transform.SizeDelta += new Vector2(10, 0);
                    break;
                case "move":
                    node.Transform.AnchoredPosition += new Vector2(10, 0);
                    break;
                case "resize parent":
                    parent.Transform.SizeDelta += new Vector2(0, 30);
                    break;
                // Both edits belong to one step, so no frame falls between them and the size
                // equals the last one seen. Written as two steps, they would be two changes.
                case "resize and back":
                    node.Transform.SizeDelta += new Vector2(10, 0);
                    node.Transform.SizeDelta -= new Vector2(10, 0);
                    break;
                // A hidden node is not seen by the frame that follows. After "hide, resize, show"
                // its new size therefore counts as a first one and gives no call, while a resize
                // in a later frame than the show is reported.
                case "hide":
                    node.SetActive(false);
                    break;
                case "show":
                    node.SetActive(true);
                    break;
                case "disable watch":
                    watch.Enabled = false;
                    break;
            }

            f.Frame();
        }

        Assert.Equal(calls, watch.Calls);
    }

    [Fact]
    public void A_node_added_in_a_frame_is_not_told_of_its_first_size()
    {
        var f = new UiFixture();
        var parent = f.Add("parent", 0, 0, 200, 100);
        f.Frame();
        var node = f.Add("late", 0, 0, 50, 50, parent);
        var watch = node.AddComponent<SizeWatch>();
        // Changed again before any frame has seen the node: neither the 50 it was made with nor
        // the 70 it ends up with is reported. Only the later step from 70 to 80 has a size to
        // compare with.
        node.Transform.SizeDelta = new Vector2(70, 70);

        f.Frame();
        Assert.Equal(0, watch.Calls);

        node.Transform.SizeDelta = new Vector2(80, 70);
        f.Frame();
        Assert.Equal(1, watch.Calls);
    }

    [Fact]
    public void Each_world_tells_its_own_nodes_when_a_node_moves_between_worlds()
    {
        var first = new UiFixture();
        // A bare world beside the fixture's, stepped by hand, so that the test decides which world
        // sees the node and when.
        var second = new UiWorld(new Vector2(1000, 500), new Vector2(1000, 500));
        var node = first.Add("moving", 0, 0, 50, 50);
        var watch = node.AddComponent<SizeWatch>();
        first.Frame();

        node.SetParent(second.Root, keepWorld: false);
        node.Transform.SizeDelta = new Vector2(60, 50);
        second.Step();
        // The first world saw the node at width 50 before it left. Coming back at 70 still gives
        // no call, so a size remembered from an earlier stay must not be used.
        node.SetParent(first.World.Root, keepWorld: false);
        node.Transform.SizeDelta = new Vector2(70, 50);
        first.Frame();

        // Each world saw the node first in the frame it came: neither had a size of it to compare.
        Assert.Equal(0, watch.Calls);
    }
}
