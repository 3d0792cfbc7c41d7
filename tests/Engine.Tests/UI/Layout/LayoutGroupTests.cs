/*
 * Checks where the layout groups, grid, size fitter and labels put and size nodes, by reading the
 * transforms after layout has run. A test builds a small tree, sets the group's options, lets a
 * fixture frame or an immediate rebuild do the layout, then compares edges and sizes. Horizontal
 * and VerticalFromTop turn pivot-based positions into edges, and Child makes children whose wishes
 * come from a LayoutElement. Options and children must be in place before the frame, since the
 * results are read only afterwards.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Layout;

public class LayoutGroupTests
{
    /// <summary>Left edge and width of a child inside its parent, whose pivot is its bottom-left.</summary>
    private static (float X, float W) Horizontal(Node child)
    {
        // LocalPosition is where the child's pivot sits, so the left edge lies Pivot.X × width
        // before it: a pivot of 0.5 at 35 with width 50 gives a left edge of 10.
        var t = child.Transform;
        return (t.LocalPosition.X - t.Pivot.X * t.Size.X, t.Size.X);
    }

    /// <summary>
    /// Measures downwards from the parent's top, although local Y grows upwards. The child's top
    /// edge is its pivot plus the part of its height above the pivot; taking that from parentHeight
    /// gives the distance. In a parent 118 high, a child whose top edge is at 110 is 8 from the
    /// top. Like Horizontal, it needs a parent whose pivot is its bottom-left.
    /// </summary>
    private static (float Top, float H) VerticalFromTop(Node child, float parentHeight)
    {
        var t = child.Transform;
        var top = t.LocalPosition.Y + (1 - t.Pivot.Y) * t.Size.Y;
        return (parentHeight - top, t.Size.Y);
    }

    /// <summary>
    /// Adds a child that states its wishes through a LayoutElement. A min left at -1 counts as 0
    /// when the group shrinks its children, as the narrow case of the first theory shows. The
    /// preferred height of 30 is what the vertical tests build their sums on. The name uses the
    /// child count before the parent is set, so the first is child0.
    /// </summary>
    private static Node Child(Node parent, float preferred, float flexible = -1, float min = -1)
    {
        var n = new Node($"child{parent.Children.Count}");
        n.SetParent(parent, keepWorld: false);
        var le = n.AddComponent<LayoutElement>();
        le.PreferredWidth = preferred;
        le.FlexibleWidth = flexible;
        le.MinWidth = min;
        le.PreferredHeight = 30;
        return n;
    }

    // Group 400 wide, padding left 10 right 20, spacing 5; children preferring 50 and 100.
    [Theory]
    // no expansion, upper-left: children at their preferred widths from the left padding
    [InlineData(false, TextAnchor.UpperLeft, 400, 10, 50, 65, 100)]
    // no expansion, centred: the 155 of content sits in the middle of the 370 inside the padding
    [InlineData(false, TextAnchor.UpperCenter, 400, 117.5f, 50, 172.5f, 100)]
    // force expand: the 215 to spare is shared equally
    [InlineData(true, TextAnchor.UpperLeft, 400, 10, 157.5f, 172.5f, 207.5f)]
    // too narrow (group 100): between min (0) and preferred, proportionally
    [InlineData(false, TextAnchor.UpperLeft, 100, 10, 21.67f, 36.67f, 43.33f)]
    public void Horizontal_group_places_children_by_padding_spacing_and_preferred_sizes(
        bool forceExpand, TextAnchor alignment, float width, float x0, float w0, float x1, float w1)
    {
        var f = new UiFixture();
        var group = f.Add("group", 0, 0, width, 60);
        var h = group.AddComponent<HorizontalLayoutGroup>();
        h.Padding = new Padding(10, 20, 5, 5);
        h.Spacing = 5;
        h.ChildControlWidth = true;
        h.ChildForceExpandWidth = forceExpand;
        h.ChildAlignment = alignment;
        // The first child's width fixes the second one's place. In the narrow case 100 - 30
        // padding - 5 spacing leaves 65 for 150 wanted, so each child gets 65/150 of its
        // preference: 21.67 and 43.33, the second starting at 10 + 21.67 + 5 = 36.67. With force
        // expand each gets 215 / 2 = 107.5 on top of its preference.
        var a = Child(group, 50);
        var b = Child(group, 100);

        f.Frame();

        var (ax, aw) = Horizontal(a);
        var (bx, bw) = Horizontal(b);
        Assert.Equal(x0, ax, 1);
        Assert.Equal(w0, aw, 1);
        Assert.Equal(x1, bx, 1);
        Assert.Equal(w1, bw, 1);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    [InlineData(1.3f)]
    public void A_scaled_child_keeps_its_pivot_where_the_unscaled_one_has_it(float scale)
    {
        var f = new UiFixture();
        var group = f.Add("group", 0, 0, 400, 60);
        var h = group.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 10;
        h.ChildForceExpandWidth = false;
        var a = Child(group, 100);
        var b = Child(group, 100);
        // Width control stays at its default here, so the children's own size of 100 is set
        // directly. The scale is applied to the second child alone.
        a.Transform.SizeDelta = b.Transform.SizeDelta = new Vector2(100, 30);
        b.Transform.Scale = new Vector2(scale);

        f.Frame();

        // Subtracting Rect.X measures the pivots from the group's left edge. The first is at half
        // of 100; the second at 100 + 10 + 50 = 160 whatever its scale, so scaling must not feed
        // into the placement.
        Assert.Equal(50, a.Transform.LocalPosition.X - group.Transform.Rect.X, 2);
        Assert.Equal(160, b.Transform.LocalPosition.X - group.Transform.Rect.X, 2);
    }

    [Fact]
    public void Horizontal_group_gives_spare_width_to_flexible_children_only()
    {
        var f = new UiFixture();
        var group = f.Add("group", 0, 0, 300, 60);
        var h = group.AddComponent<HorizontalLayoutGroup>();
        h.ChildControlWidth = true;
        h.ChildForceExpandWidth = false;
        var fixedOne = Child(group, 100);
        var flexible = Child(group, 50, flexible: 1);

        // The children want 150 of 300. The other 150 goes to the one with a flexible width, 50 +
        // 150 = 200, and the first stays at its preferred 100.
        f.Frame();

        Assert.Equal(100, Horizontal(fixedOne).W, 1);
        Assert.Equal(200, Horizontal(flexible).W, 1);
    }

    [Fact]
    public void Uncontrolled_children_keep_their_size_and_inactive_ones_take_no_room()
    {
        var f = new UiFixture();
        var group = f.Add("group", 0, 0, 300, 60);
        var h = group.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 10;
        h.ChildForceExpandWidth = false;
        var a = f.Add("a", 0, 0, 40, 20, group);
        var hidden = f.Add("hidden", 0, 0, 40, 20, group);
        var b = f.Add("b", 0, 0, 70, 20, group);
        // Hidden only after it was added between the two others, so it still is a child of the
        // group. If it took room, b would start at 40 + 10 + 40 + 10 = 100 instead of 50.
        hidden.SetActive(false);

        f.Frame();

        Assert.Equal((0f, 40f), Horizontal(a));
        Assert.Equal((50f, 70f), Horizontal(b));
    }

    [Fact]
    public void Vertical_group_with_a_size_fitter_grows_to_its_content()
    {
        var f = new UiFixture();
        var column = f.Add("column", 0, 0, 200, 10);
        var v = column.AddComponent<VerticalLayoutGroup>();
        v.Padding = new Padding(0, 0, 8, 12);
        v.Spacing = 4;
        v.ChildControlHeight = true;
        v.ChildForceExpandHeight = false;
        var fitter = column.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        // ToList creates the rows now. Left lazy, the query would add no row before the frame and
        // would add new ones each time it was enumerated.
        var rows = Enumerable.Range(0, 3).Select(_ => Child(column, 10)).ToList();

        f.Frame();

        // The sum is 118: top padding, three rows of 30, two gaps and bottom padding. The column
        // began at 10, so the height can only come from the fitter. Each row then starts 34 below
        // the one before: 8, 42, 76.
        Assert.Equal(8 + 3 * 30 + 2 * 4 + 12, column.Transform.Size.Y, 1);
        var height = column.Transform.Size.Y;
        Assert.Equal((8f, 30f), VerticalFromTop(rows[0], height));
        Assert.Equal((42f, 30f), VerticalFromTop(rows[1], height));
        Assert.Equal((76f, 30f), VerticalFromTop(rows[2], height));
    }

    [Fact]
    public void Switching_the_fitter_off_keeps_the_last_size()
    {
        var f = new UiFixture();
        var column = f.Add("column", 0, 0, 200, 10);
        column.AddComponent<VerticalLayoutGroup>().ChildControlHeight = true;
        var fitter = column.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        Child(column, 10);
        f.Frame();
        Assert.Equal(30, column.Transform.Size.Y, 1);

        // The second row doubles the preferred height, so an unchanged 30 shows both that the
        // disabled fitter stops following the content and that it doesn't restore the height of 10
        // from before.
        fitter.Enabled = false;
        Child(column, 10);
        f.Frame();

        Assert.Equal(30, column.Transform.Size.Y, 1);
    }

    /// <summary>
    /// Cells advance by 60 across and 30 down, size plus spacing. With two columns, index 4 is row
    /// 2, column 0, hence top 60. In the flexible cases four columns need 4 × 50 + 3 × 10 = 230 and
    /// a fifth would need 290, so index 3 sits at 180 and index 4 wraps; the count of 1 passed
    /// there does not limit the columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 4, 0, 60)] // two columns: fifth cell starts row 2
    [InlineData(GridConstraint.FixedColumnCount, 2, 3, 60, 30)]
    [InlineData(GridConstraint.Flexible, 1, 3, 180, 0)]         // 250 wide fits 4 columns of 50 + 10
    [InlineData(GridConstraint.Flexible, 1, 4, 0, 30)]
    public void Grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int index, float x, float top)
    {
        var f = new UiFixture();
        var grid = f.Add("grid", 0, 0, 250, 200);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(50, 20);
        g.Spacing = new Vector2(10, 10);
        g.Constraint = constraint;
        g.ConstraintCount = count;
        // The cells start at 1 × 1, so the size check at the end proves that the grid sets their
        // size itself.
        var cells = Enumerable.Range(0, 5).Select(i => f.Add($"cell{i}", 0, 0, 1, 1, grid)).ToList();

        f.Frame();

        Assert.Equal(x, Horizontal(cells[index]).X, 1);
        Assert.Equal(top, VerticalFromTop(cells[index], 200).Top, 1);
        Assert.Equal(new Vector2(50, 20), cells[index].Transform.Size);
    }

    [Fact]
    public void A_label_reports_its_text_width_as_preferred_width()
    {
        var f = new UiFixture();
        var row = f.Add("row", 0, 0, 500, 40);
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.ChildControlWidth = true;
        h.ChildForceExpandWidth = false;
        // Built without Child, so no LayoutElement states a width and the preferred width has to
        // come from the label.
        var label = new Node("label");
        label.SetParent(row, keepWorld: false);
        var text = label.AddComponent<Label>();
        text.FontSize = 20;
        text.Text = "<b></b>abcd"; // tags take no room: 4 glyphs of 10

        f.Frame();

        Assert.Equal(40, label.Transform.Size.X, 1);
    }

    [Fact]
    public void Immediate_rebuild_lays_out_without_a_frame_also_for_a_detached_tree()
    {
        var group = new Node("detached");
        // With the pivot at the bottom-left, the children's local positions count from the left
        // edge, as Horizontal expects. No fixture or world takes part in this test.
        group.Transform.Pivot = Vector2.Zero;
        group.Transform.SizeDelta = new Vector2(300, 50);
        var h = group.AddComponent<HorizontalLayoutGroup>();
        h.ChildControlWidth = true;
        h.ChildForceExpandWidth = false;
        h.Spacing = 10;
        Child(group, 50);
        var second = Child(group, 50);

        // Lays out the tree under the given transform within the call. The second child then
        // starts after 50 of width and 10 of spacing.
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.Transform);

        Assert.Equal(60, Horizontal(second).X, 1);
    }

    [Fact]
    public void Size_changed_hook_runs_after_the_layout_that_changed_the_size()
    {
        var f = new UiFixture();
        var panel = f.Add("panel", 0, 0, 100, 100);
        var probe = panel.AddComponent<SizeProbe>();
        f.Frame();
        // The first layout of the panel must not count as a change.
        Assert.Equal(0, probe.Calls);

        panel.Transform.SizeDelta = new Vector2(120, 100);
        f.Frame();
        // The second frame changes nothing, so a hook that fired every frame after a change would
        // show up here as 2 calls.
        f.Frame();

        Assert.Equal(1, probe.Calls);
    }

    private sealed class SizeProbe : Component
    {
        public int Calls { get; private set; }

        protected internal override void OnRectSizeChanged() => Calls++;
    }
}
