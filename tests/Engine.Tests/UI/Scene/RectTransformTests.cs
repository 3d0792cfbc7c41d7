/*
 * Checks how a node's anchors, pivot, anchored position, size delta, rotation and scale combine
 * into world geometry, and that the result follows later changes to the node or its ancestors.
 * Each test builds a small tree, mostly in a UiFixture world, sets transform properties and
 * compares corners, sizes or points with numbers worked out by hand. Some tests read a derived
 * value before changing one of its inputs, so an outdated result would fail the second read.
 * Canvas and world coordinates have y up, while screen points have y down.
 */
using System.Numerics;
using Engine.UI.Scene;

namespace Engine.Tests.UI.Scene;

public class RectTransformTests
{
    // Parent: 400 × 200 at canvas (100, 50), pivot bottom-left. Expected: the child's world rectangle.
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, float, float, float> Placements => new()
    {
        // centred point anchors, centred pivot
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 40), 250, 130, 350, 170 },
        // top-right corner anchor, pivot top-right, pulled in by (-10, -5)
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -5), new(100, 40), 390, 205, 490, 245 },
        // stretched over the parent with a 20-unit margin all round
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-40, -40), 120, 70, 480, 230 },
        // stretched horizontally, fixed height at the bottom, pivot bottom-centre
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(0, 30), 100, 60, 500, 90 },
        // pivot at the left edge moves the rectangle, not the anchor point
        { new(0.5f), new(0.5f), new(0, 0.5f), new(5, 0), new(60, 20), 305, 140, 365, 160 },
    };

    /// <summary>
    /// The size is the anchor span times the parent's size, plus the size delta; the pivot then
    /// sits at the anchor reference point plus the anchored position. In the stretched row the span
    /// is 400 × 200, so the size is 360 × 160. The pivot lies at the parent's centre (300, 150),
    /// which puts the corners at (120, 70) and (480, 230).
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_delta_place_the_rectangle(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 pos, Vector2 sizeDelta,
        float x0, float y0, float x1, float y1)
    {
        var f = new UiFixture();
        var parent = f.Add("parent", 100, 50, 400, 200);
        var child = new Node("child");
        child.SetParent(parent, keepWorld: false);
        child.Transform.AnchorMin = anchorMin;
        child.Transform.AnchorMax = anchorMax;
        child.Transform.Pivot = pivot;
        child.Transform.AnchoredPosition = pos;
        child.Transform.SizeDelta = sizeDelta;

        Span<Vector2> c = stackalloc Vector2[4];
        child.Transform.GetWorldCorners(c);

        // Corner 0 is the bottom-left and corner 2 the top-right. These two opposite corners fix
        // the whole rectangle, as nothing here is rotated.
        AssertNear(new Vector2(x0, y0), c[0]);
        AssertNear(new Vector2(x1, y1), c[2]);
    }

    [Fact]
    public void A_resized_parent_moves_and_stretches_its_anchored_children()
    {
        var f = new UiFixture();
        var parent = f.Add("parent", 0, 0, 200, 100);
        var child = new Node("child");
        child.SetParent(parent, keepWorld: false);
        child.Transform.Stretch();
        // This read has to come before the resize: a size remembered from it would still be 200 ×
        // 100 in the last assertion.
        Assert.Equal(new Vector2(200, 100), child.Transform.Size);

        parent.Transform.SizeDelta = new Vector2(300, 120);

        Assert.Equal(new Vector2(300, 120), child.Transform.Size);
    }

    [Fact]
    public void Rotation_and_scale_turn_the_corners_about_the_pivot()
    {
        var f = new UiFixture();
        var card = new Node("card");
        card.SetParent(f.World.Root, keepWorld: false);
        // With both anchors on the root's bottom-left corner, the anchored position is the pivot's
        // own canvas position, here (500, 250).
        card.Transform.AnchorMin = card.Transform.AnchorMax = Vector2.Zero;
        card.Transform.AnchoredPosition = new Vector2(500, 250);
        card.Transform.SizeDelta = new Vector2(100, 50);
        card.Transform.Rotation = 90;
        card.Transform.Scale = new Vector2(2, 2);

        Span<Vector2> c = stackalloc Vector2[4];
        card.Transform.GetWorldCorners(c);

        // Bottom-left local (-50, -25) scaled to (-100, -50), turned a quarter counter-clockwise to (50, -100).
        AssertNear(new Vector2(550, 150), c[0]);
        // Top-right local (50, 25) scales to (100, 50) and turns to (-50, 100), so from the pivot
        // it lands on (450, 350).
        AssertNear(new Vector2(450, 350), c[2]);
    }

    /// <summary>
    /// The 200 × 40 card stands upright after its quarter turn, reaching 20 units sideways and 100
    /// units up and down from its centre. The second point is 70 units off vertically, so it is
    /// inside only if the rotation counts; the third is 60 units off sideways, so it is outside
    /// only if the rotation counts.
    /// </summary>
    [Theory]
    [InlineData(500, 250, true)]   // centre
    [InlineData(500, 180, true)]   // inside the turned card, outside its unturned box
    [InlineData(560, 250, false)]  // inside the unturned box, outside the turned card
    public void Contains_point_follows_the_rotated_rectangle(float sx, float sy, bool inside)
    {
        var f = new UiFixture();
        var card = new Node("card");
        card.SetParent(f.World.Root, keepWorld: false);
        card.Transform.AnchorMin = card.Transform.AnchorMax = Vector2.Zero;
        card.Transform.AnchoredPosition = new Vector2(500, 250);
        card.Transform.SizeDelta = new Vector2(200, 40);
        card.Transform.Rotation = 90;

        Assert.Equal(inside, card.Transform.ContainsScreenPoint(new Vector2(sx, sy)));
    }

    [Fact]
    public void Screen_points_have_y_down_and_follow_the_scale_factor()
    {
        // The world is built directly here, without UiFixture, so the test installs a recording
        // console itself first.
        EngineConsole();
        var world = new UiWorld(new Vector2(2000, 1000), new Vector2(1000, 500));
        Assert.Equal(2f, world.ScaleFactor, 3);

        // Canvas (100, 50) times the factor 2 is (200, 100) measured from the bottom; flipping y
        // within the 1000-high screen gives (200, 900).
        Assert.Equal(new Vector2(200, 1000 - 100), world.CanvasToScreen(new Vector2(100, 50)));
        Assert.Equal(new Vector2(100, 50), world.ScreenToCanvas(new Vector2(200, 900)));
        // The root is measured in canvas units, so the 2000 × 1000 screen divided by the factor 2
        // gives 1000 × 500.
        Assert.Equal(new Vector2(1000, 500), world.Root.Transform.Size);
    }

    [Fact]
    public void Local_position_round_trips_through_the_anchored_position()
    {
        var f = new UiFixture();
        var parent = f.Add("parent", 0, 0, 400, 200);
        var child = new Node("child");
        child.SetParent(parent, keepWorld: false);
        child.Transform.AnchorMin = child.Transform.AnchorMax = new Vector2(1, 1);

        // The anchors are set before this write because the resulting anchored position is
        // measured from them: (-390, -180) here.
        child.Transform.LocalPosition = new Vector2(10, 20);

        // The parent's pivot is its bottom-left, the anchor its top-right corner.
        Assert.Equal(new Vector2(10 - 400, 20 - 200), child.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(10, 20), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_with_keep_world_keeps_the_world_position_rotation_and_scale()
    {
        var f = new UiFixture();
        var a = f.Add("a", 100, 100, 50, 50);
        var b = f.Add("b", 300, 200, 80, 80);
        // The new parent is both turned and scaled, so keeping the world pose forces the child's
        // own values to change: its rotation has to become -30 and its scale 0.5 to cancel these.
        b.Transform.Rotation = 30;
        b.Transform.Scale = new Vector2(2, 2);
        var child = f.Add("child", 10, 10, 20, 20, a);
        var before = child.Transform.WorldPosition;

        child.SetParent(b, keepWorld: true);

        AssertNear(before, child.Transform.WorldPosition);
        Assert.Equal(0, child.Transform.WorldRotation, 3);
        AssertNear(Vector2.One, child.Transform.WorldScale);
    }

    // A change above a node after its world rotation and scale were read: the change, then the expected world rotation
    // and scale of the grandchild (own rotation 5, scale 1.5; parent 10 and 2; grandparent 20 and 1; the other root child
    // -90 and 3).
    public static TheoryData<string, float, Vector2> ChangesAbove => new()
    {
        { "grandparent turned", 5 + 10 + 60, new Vector2(3) },
        { "parent scaled", 5 + 10 + 20, new Vector2(1.5f * 4, 1.5f * 0.5f) },
        { "moved under the other", 5 + 10 - 90, new Vector2(9) },
        { "own rotation", 45 + 10 + 20, new Vector2(3) },
    };

    /// <summary>
    /// World rotation is the sum of the rotations up the chain, and world scale the component-wise
    /// product of the scales. Before the change that is 5 + 10 + 20 = 35 and 1.5 × 2 × 1 = 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesAbove))]
    public void World_rotation_scale_and_inverse_follow_a_change_above_after_they_were_read(string change, float rotation, Vector2 scale)
    {
        var f = new UiFixture();
        var grandparent = f.Add("grandparent", 100, 100, 200, 200);
        grandparent.Transform.Rotation = 20;
        var other = f.Add("other", 400, 100, 100, 100);
        other.Transform.Rotation = -90;
        other.Transform.Scale = new Vector2(3);
        var parent = f.Add("parent", 10, 10, 100, 100, grandparent);
        parent.Transform.Rotation = 10;
        parent.Transform.Scale = new Vector2(2);
        var child = f.Add("child", 10, 10, 20, 20, parent);
        child.Transform.Rotation = 5;
        child.Transform.Scale = new Vector2(1.5f);
        // These reads must stay ahead of the change. Without them nothing would have been computed
        // yet, and the test could not notice a value that is wrongly kept.
        Assert.Equal(35, child.Transform.WorldRotation, 3);
        AssertNear(new Vector2(3), child.Transform.WorldScale);
        // The point is off both axes and has unequal coordinates, so a wrong turn, scale or sign
        // cannot cancel out by symmetry.
        var point = new Vector2(7, -3);
        AssertNear(point, child.Transform.InverseTransformPoint(child.Transform.TransformPoint(point)));

        switch (change)
        {
            case "grandparent turned":
                grandparent.Transform.Rotation = 60;
                break;
            case "parent scaled":
                parent.Transform.Scale = new Vector2(4, 0.5f);
                break;
            case "moved under the other":
                // Without keepWorld the parent keeps its own rotation 10 and scale 2, so the
                // child's world values become 5 + 10 - 90 = -75 and 1.5 × 2 × 3 = 9.
                parent.SetParent(other, keepWorld: false);
                break;
            // The "own rotation" row lands here, as would a misspelt name, so a new row needs a
            // case of its own.
            default:
                child.Transform.Rotation = 45;
                break;
        }

        Assert.Equal(rotation, child.Transform.WorldRotation, 3);
        AssertNear(scale, child.Transform.WorldScale);
        // If the inverse were kept from before the change, it would no longer undo the current
        // forward transform and the point would not come back.
        AssertNear(point, child.Transform.InverseTransformPoint(child.Transform.TransformPoint(point)));
    }

    [Fact]
    public void Non_finite_values_are_refused_with_the_node_named()
    {
        var f = new UiFixture();
        var n = f.Add("panel", 0, 0, 10, 10);

        // The setter itself throws, before any layout is read. Assert.Throws accepts exactly
        // ArgumentException, so a derived exception type would fail the test.
        var e = Assert.Throws<ArgumentException>(() => n.Transform.AnchoredPosition = new Vector2(float.NaN, 0));

        Assert.Contains("panel", e.Message);
    }

    /// <summary>
    /// The class is written with its namespace because the bare name would mean this method.
    /// </summary>
    private static void EngineConsole() => Engine.Logging.EngineConsole.Use(new RecordingConsole());

    /// <summary>
    /// Allows a distance of 0.01 for the rounding that sines, cosines and chained scales bring in.
    /// A NaN coordinate fails as well, since comparing NaN with the limit is false.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
