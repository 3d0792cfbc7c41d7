/*
 * Exercises the recycling list and grid adapters, which keep rows only for the items in view and
 * rebind them as the view moves. Setup runs a frame first, because the adapter initialises itself
 * in Start, and fills the list afterwards. TestList records what the adapter asks of it
 * (creations, binds, recycling, index shifts, scroll reports), and the tests compare these records
 * with the visible rows and the scroll offset. TallFirstRow covers rows measured only after
 * layout, and TestGrid covers cells reflowing over lines.
 */
using System.Numerics;
using Engine.Device;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Recycling;

public class RecyclingListTests
{
    /// <summary>An item: its text, and whether it is a splitter (a second row kind).</summary>
    private sealed record Item(string Text, bool Splitter = false);

    /// <summary>
    /// A row that remembers each text it was bound to, in order: the last entry is what it shows
    /// now, and the earlier ones tell which items it served before.
    /// </summary>
    private class Row : ViewsHolder
    {
        public List<string> Shown { get; } = new();
        public virtual bool IsSplitter => false;
    }

    private sealed class SplitterRow : Row
    {
        public override bool IsSplitter => true;
    }

    /// <summary>A list of 100-unit rows over a 1000 × 250 viewport: three rows visible at a time.</summary>
    private sealed class TestList : RecyclingListAdapter<ListParams, Row>
    {
        /// <summary>
        /// Null until Init has run, so a test can use it only after the frame that starts the list.
        /// </summary>
        public ItemStore<Item> Data { get; private set; } = null!;
        public List<string> Log { get; } = new();
        /// <summary>
        /// Scroll positions as reported, rounded to three decimals so that tiny floating-point
        /// differences do not make two equal positions look different.
        /// </summary>
        public List<double> Reports { get; } = new();
        public int Created { get; private set; }

        /// <summary>
        /// The store is made before the base initialisation, so Data is set by the time the adapter
        /// can call the overrides below, which read it.
        /// </summary>
        public override void Init()
        {
            Data = new ItemStore<Item>(this);
            base.Init();
        }

        /// <summary>
        /// Chooses the row class from the item's kind, which IsRecyclable later relies on. Created
        /// counts the rows ever made, so a count that stays the same after a scroll proves reuse.
        /// </summary>
        protected override Row CreateViewsHolder(int itemIndex)
        {
            Created++;
            Row row = Data[itemIndex].Splitter ? new SplitterRow() : new Row();
            row.Init(new Node($"row{Created}"), Parameters.Content!, itemIndex);
            Log.Add($"create {itemIndex}");
            return row;
        }

        protected override void UpdateViewsHolder(Row holder)
        {
            holder.Shown.Add(Data[holder.ItemIndex].Text);
            Log.Add($"bind {holder.ItemIndex}");
        }

        /// <summary>
        /// Lets a row be reused only for an item of its own kind: a splitter row may go from item 3
        /// to item 11, but not to item 8. The size plays no part.
        /// </summary>
        protected override bool IsRecyclable(Row candidate, int index, double size) => candidate.IsSplitter == Data[index].Splitter;

        protected override void OnBeforeRecycleOrDisableViewsHolder(Row holder, int newItemIndex) => Log.Add($"recycle {holder.ItemIndex}->{newItemIndex}");

        protected override void OnItemIndexChangedDueInsertOrRemove(Row holder, int oldIndex, bool wasInsert, int at) =>
            Log.Add($"shift {oldIndex}->{holder.ItemIndex}");

        protected override void OnScrollPositionChanged(double p) => Reports.Add(Math.Round(p, 3));
    }

    /// <summary>
    /// Makes a started list with items named item0, item1 and so on. The number in the text equals
    /// the original index, which lets tests tell later which item a row shows. Without a splitter
    /// function all items are plain.
    /// </summary>
    private static (UiFixture F, TestList List) Setup(int count, Func<int, bool>? splitter = null)
    {
        var f = new UiFixture();
        var view = f.Add("view", 0, 0, 1000, 250);
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        var list = view.AddComponent<TestList>();
        f.Frame(); // Start initialises the list
        list.Data.ResetItems(Enumerable.Range(0, count).Select(i => new Item($"item{i}", splitter?.Invoke(i) ?? false)).ToList());
        return (f, list);
    }

    /// <summary>
    /// GetItemViewsHolder takes a position among the visible rows, not an item index: after a
    /// scroll to item 10, position 0 holds item 10. GetItemViewsHolderIfVisible is the one that
    /// takes an item index.
    /// </summary>
    private static int[] VisibleIndices(TestList l) => Enumerable.Range(0, l.VisibleItemsCount).Select(i => l.GetItemViewsHolder(i).ItemIndex).ToArray();

    [Fact]
    public void Only_the_visible_items_have_rows()
    {
        var (_, list) = Setup(50);

        // The viewport of 250 holds two and a half rows of 100, so the third is partly visible and
        // needs a row too.
        Assert.Equal([0, 1, 2], VisibleIndices(list));
        Assert.Equal(3, list.Created);
        Assert.Equal(50, list.GetItemsCount());
    }

    [Fact]
    public void Scrolling_recycles_rows_and_rebinds_them_with_the_new_model()
    {
        var (_, list) = Setup(50);
        var first = list.GetItemViewsHolder(0);

        list.ScrollTo(10);

        Assert.Equal([10, 11, 12], VisibleIndices(list));
        Assert.Equal(3, list.Created); // no new rows: all reused
        Assert.Contains(first, Enumerable.Range(0, 3).Select(list.GetItemViewsHolder));
        // Using the row's own second text as the expected one fixes the number of binds at two
        // without saying which of the items 10 to 12 it was given. The prefix check below then
        // accepts each of those three.
        Assert.Equal(["item0", first.Shown[1]], first.Shown);
        Assert.StartsWith("item1", first.Shown[1]);
    }

    [Fact]
    public void Rows_are_reused_only_within_their_kind()
    {
        // Every fourth item is a splitter.
        var (_, list) = Setup(40, i => i % 4 == 3);

        list.ScrollTo(8); // items 8, 9, 10: no splitter, but the splitter row of item 3 was visible
        list.ScrollTo(11); // items 11 (splitter), 12, 13

        for (var i = 0; i < list.VisibleItemsCount; i++)
        {
            var row = list.GetItemViewsHolder(i);
            Assert.Equal(list.Data[row.ItemIndex].Splitter, row.IsSplitter);
            // Looks at the whole history and not just the current text. Cutting "item" off leaves
            // the index, and index % 4 == 3 tells the kind, so one bind across kinds at any
            // earlier moment fails the test.
            Assert.All(row.Shown, text => Assert.Equal(row.IsSplitter, int.Parse(text[4..]) % 4 == 3));
        }
    }

    [Fact]
    public void Emptying_the_list_leaves_no_rows_and_adding_at_zero_shows_them()
    {
        var (_, list) = Setup(5);

        // An empty list must also remain usable: the insert at 0 that follows has no existing row
        // to start from.
        list.Data.ResetItems([]);
        Assert.Equal(0, list.VisibleItemsCount);

        list.Data.InsertItems(0, [new Item("a"), new Item("b")]);
        Assert.Equal([0, 1], VisibleIndices(list));
        Assert.Equal("b", list.GetItemViewsHolderIfVisible(1)!.Shown[^1]);
    }

    [Fact]
    public void Removing_items_shifts_the_later_rows_which_keep_their_models()
    {
        var (_, list) = Setup(10);
        var third = list.GetItemViewsHolderIfVisible(2)!;
        // Drops the entries from the first fill, so that the shift found below can only come from
        // the removal.
        list.Log.Clear();

        list.Data.RemoveItems(0, 2);

        // The same row object now stands at index 0 and still shows item2. Items 3 and 4 follow
        // it, so the index moved while the model stayed with its row.
        Assert.Same(third, list.GetItemViewsHolderIfVisible(0));
        Assert.Equal("item2", third.Shown[^1]);
        Assert.Contains("shift 2->0", list.Log);
        Assert.Equal([0, 1, 2], VisibleIndices(list));
        Assert.Equal(["item2", "item3", "item4"], VisibleIndices(list).Select(i => list.GetItemViewsHolder(i).Shown[^1]));
    }

    [Fact]
    public void Resetting_the_items_rebinds_the_visible_rows()
    {
        var (_, list) = Setup(10);
        var row = list.GetItemViewsHolder(0);

        list.Data.ResetItems([new Item("new0"), new Item("new1")]);

        Assert.Equal("new0", list.GetItemViewsHolderIfVisible(0)!.Shown[^1]);
        // Two rows need 200 of the 250, so both are visible and no third one may remain from the
        // earlier ten items.
        Assert.Equal(2, list.VisibleItemsCount);
        Assert.Contains(row, Enumerable.Range(0, 2).Select(list.GetItemViewsHolder));
    }

    [Fact]
    public void Smooth_scroll_reaches_the_item_after_its_duration_and_calls_back_once()
    {
        var (f, list) = Setup(50);
        var done = 0;

        list.SmoothScrollTo(20, 0.25f, 0, 0, () => done++);
        f.Frame();
        // After one frame the scroll must have left 0 without having reached its target of 20 ×
        // 100 = 2000. This rules out an instant jump.
        Assert.InRange(list.ScrollOffset, 1, 1999);
        for (var i = 0; i < 30; i++)
        {
            f.Frame();
        }

        Assert.Equal(2000, list.ScrollOffset, 3);
        // The frames run on well past the landing, so a callback repeated in each later frame
        // would be counted here.
        Assert.Equal(1, done);
        Assert.Equal(20, list.GetItemViewsHolder(0).ItemIndex);
    }

    [Theory]
    [InlineData("lands", 1)]
    [InlineData("jump", 0)]
    [InlineData("stop", 0)]
    public void A_smooth_scroll_is_under_way_until_it_lands_or_a_jump_or_a_stop_takes_it_over(string end, int callbacks)
    {
        var (f, list) = Setup(50);
        var done = 0;

        list.SmoothScrollTo(20, 0.25f, 0, 0, () => done++);
        f.Frame();
        // Read before the switch, because a jump or a stop ends the scroll. "lands" has no case
        // below: the scroll is simply left to run out, and only then does the callback fire.
        var underWay = list.HasSmoothScroll;
        switch (end)
        {
            case "jump":
                list.ScrollTo(3);
                break;
            case "stop":
                list.StopMovement();
                break;
        }

        for (var i = 0; i < 30; i++)
        {
            f.Frame();
        }

        Assert.True(underWay);
        Assert.False(list.HasSmoothScroll);
        Assert.Equal(callbacks, done);
    }

    [Fact]
    public void Scroll_targets_are_clamped_to_the_end()
    {
        var (_, list) = Setup(10); // content 1000, viewport 250

        list.ScrollTo(9);

        // Item 9 begins at 900, but the offset can't exceed 1000 - 250 = 750. The normalized
        // position is 0 at the end of the content, and viewport point 1 is the far edge, where the
        // last item lies.
        Assert.Equal(750, list.ScrollOffset, 3);
        Assert.Equal(0, list.GetNormalizedPosition(), 3);
        Assert.Equal(9, list.GetViewsHolderClosestToViewportPoint(1f)!.ItemIndex);
    }

    [Fact]
    public void Scroll_reports_repeat_the_last_position_once_the_list_stops()
    {
        var (f, list) = Setup(50);
        // Discards the reports made while the list was set up, so that the comparisons below
        // concern the scroll alone.
        list.Reports.Clear();

        list.SmoothScrollTo(5, 0.1f);
        for (var i = 0; i < 20; i++)
        {
            f.Frame();
        }

        Assert.True(list.Reports.Count >= 3);
        // The last two reports agree and the one before them differs: the final position is
        // reported twice and then no more, although frames keep running. A listener can take the
        // repeat as the sign that the list has stopped.
        Assert.Equal(list.Reports[^1], list.Reports[^2]);
        Assert.NotEqual(list.Reports[^2], list.Reports[^3]);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_and_does_not_click_it()
    {
        var (f, list) = Setup(50);
        var clicks = 0;
        var row = list.GetItemViewsHolder(0).Root;
        row.AddComponent<Image>();
        row.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        f.Frame();

        // The three flags read true, true, false on the press, false, true, false while held, and
        // false, false, true on release.
        f.Frame(new PointerFrame(new Vector2(500, 480), true, true, false));
        f.Frame(new PointerFrame(new Vector2(500, 470), false, true, false)); // 10 px: still a press
        f.Frame(new PointerFrame(new Vector2(500, 400), false, true, false)); // drag begins; list moves
        f.Frame(new PointerFrame(new Vector2(500, 350), false, true, false));
        // Only the way from 400 to 350 scrolls the list. The 80 covered from the press at 480 up
        // to the frame in which the drag begins is not made up for.
        Assert.Equal(50, list.ScrollOffset, 3); // the pointer moved up 50 after the drag began: the content follows
        f.Frame(new PointerFrame(new Vector2(500, 350), false, false, true));
        f.Frame();

        Assert.Equal(0, clicks);
        Assert.True(list.ScrollOffset > 50, "the flick carries on after the release");
    }

    [Fact]
    public void Changing_items_before_initialisation_fails_with_the_list_named()
    {
        var f = new UiFixture();
        var view = f.Add("view", 0, 0, 100, 100);
        // Deactivated before the component is added, so the list is never started and has no
        // initialised state when ResetItems is called.
        view.SetActive(false);
        var list = view.AddComponent<TestList>();

        var e = Assert.Throws<InvalidOperationException>(() => list.ResetItems(3));

        Assert.Contains("TestList", e.Message);
    }

    /// <summary>
    /// An adapter whose first row asks for 180 through a LayoutElement while the others keep the
    /// default of 100. The adapter can't know this when it places the rows, so the true size comes
    /// in only after a layout.
    /// </summary>
    private sealed class TallFirstRow : RecyclingListAdapter<ListParams, Row>
    {
        protected override Row CreateViewsHolder(int itemIndex)
        {
            var row = new Row();
            var root = new Node("row");
            if (itemIndex == 0)
            {
                root.AddComponent<Engine.UI.Layout.LayoutElement>().PreferredHeight = 180;
            }

            row.Init(root, Parameters.Content!, itemIndex);
            return row;
        }

        protected override void UpdateViewsHolder(Row holder)
        {
            // Marking the row asks for it to be measured anew, and the twin pass makes the adapter
            // go over the visible rows again with the measured sizes. Both are needed for the rows
            // below to move.
            holder.MarkForRebuild();
            ScheduleComputeVisibilityTwinPass();
        }
    }

    [Fact]
    public void A_second_visibility_pass_measures_rows_that_size_themselves()
    {
        var (f, list) = TallFirstRowList();

        f.Frame();

        var second = list.GetItemViewsHolderIfVisible(1)!;
        // The second row hangs directly under the first, at its measured height. On the estimate
        // alone it would be at -100.
        Assert.Equal(-180, second.Root.Transform.AnchoredPosition.Y, 3);
        Assert.Equal(180, list.GetItemViewsHolder(0).Root.Transform.Size.Y, 3);
    }

    [Fact]
    public void A_smooth_scroll_lands_on_its_item_when_rows_on_the_way_are_measured_after_it_began()
    {
        var (f, list) = TallFirstRowList();

        // Row 0 is measured at 180 only once it has been laid out, after the scroll set off on the estimate.
        list.SmoothScrollTo(3, 0.25f);
        for (var i = 0; i < 30; i++)
        {
            f.Frame();
        }

        // Item 3 starts at 180 + 100 + 100 = 380 once row 0 is measured, against 300 by the
        // estimate. The scroll must therefore follow its item and not the offset worked out when
        // it began.
        Assert.Equal(380, list.ScrollOffset, 3);
        Assert.Equal(3, list.GetViewsHolderClosestToViewportPoint(0f)!.ItemIndex);
    }

    /// <summary>Ten rows of the list whose first row is 180 high, none laid out yet.</summary>
    private static (UiFixture F, TallFirstRow List) TallFirstRowList()
    {
        var f = new UiFixture();
        var view = f.Add("view", 0, 0, 1000, 250);
        var list = view.AddComponent<TallFirstRow>();
        f.Frame();
        list.ResetItems(10);
        return (f, list);
    }

    private sealed class Cell : ViewsHolder;

    /// <summary>
    /// Cells with no content, since the grid test checks only how many fit on a line and where they
    /// are placed.
    /// </summary>
    private sealed class TestGrid : RecyclingGridAdapter<GridParams, Cell>
    {
        protected override Cell CreateViewsHolder(int itemIndex)
        {
            var c = new Cell();
            c.Init(new Node("cell"), Parameters.Content!, itemIndex);
            return c;
        }

        protected override void UpdateViewsHolder(Cell holder)
        {
        }
    }

    [Fact]
    public void The_grid_reflows_when_its_width_changes()
    {
        var f = new UiFixture();
        var view = f.Add("view", 0, 0, 420, 200);
        var grid = view.AddComponent<TestGrid>();
        // Set before the first frame, which starts the grid, so that its first layout already uses
        // these sizes.
        grid.Parameters.CellSize = new Vector2(100, 100);
        grid.Parameters.CellSpacing = 10;
        f.Frame();
        grid.ResetItems(20);
        Assert.Equal(3, grid.CellsPerLine); // four cells need 4 × 100 + 3 × 10 = 430

        view.Transform.SizeDelta = new Vector2(640, 200);
        f.Frame();

        // Five cells need 5 × 100 + 4 × 10 = 540 of the 640, and six would need 650.
        Assert.Equal(5, grid.CellsPerLine);
        var cell7 = grid.GetItemViewsHolderIfVisible(7)!;
        // With five to a line, cell 7 is the third cell of the second line: x is 2 × (100 + 10) =
        // 220. The y of -100 shows that the cell spacing is not added between lines.
        Assert.Equal(new Vector2(220, -100), cell7.Root.Transform.AnchoredPosition);
    }
}
