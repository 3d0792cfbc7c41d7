/*
 * Checks the inventory grid adapter as a laid-out node: how many cells fit in a row, what the rows
 * show, which item a tap reports and how scrolling moves the category focus. Each test gets a bed
 * and an empty grid of a chosen size from Grid, fills it with ResetData, then calls bed.Popups.Run
 * so that layout and scrolling take effect before anything is read. The category data and the
 * compact row notation come from GridWithCategoriesUtilTests.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Inventory.Grid;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Grid;

public class InventoryGridAdapterTests
{
    // Four tiles of 208 and three gaps of 16, with the grid's insets of 16 each side.
    private const float FourWide = 4 * 208 + 3 * 16 + 32;
    /// <summary>
    /// Comes to 688 against 912 for four tiles, so a grid of this width has room for exactly three.
    /// </summary>
    private const float ThreeWide = 3 * 208 + 2 * 16 + 32;

    [Fact]
    public void A_narrower_grid_rebuilds_its_rows_at_three_cells()
    {
        var (bed, grid) = Grid(FourWide, 700);
        grid.ResetData(GridWithCategoriesUtilTests.Categories([0, 5, 4]));
        bed.Popups.Run(0.05f);
        Assert.Equal(4, grid.CellsPerRow);
        // The title row, a label with two tile rows for five items, and a label with one tile row
        // for four items make 6 rows of 4 cells. The category with no items adds no row.
        Assert.Equal(24, grid.Data.Count);

        grid.Transform.SizeDelta = new Vector2(ThreeWide, 700);
        bed.Popups.Run(0.05f);

        Assert.Equal(3, grid.CellsPerRow);
        // Three to a row, five items need TTT and TTF and four need TTT and TFF, so the same data
        // now takes 7 rows.
        Assert.Equal("HHH CCC TTT TTF CCC TTT TFF", GridWithCategoriesUtilTests.Rows(grid.Data, 3));
        Assert.All(grid.VisibleRows, row => Assert.Equal(3, row.Cells.Count));
    }

    [Fact]
    public void Rows_show_the_title_the_category_names_and_only_the_tiles_of_their_items()
    {
        // The height of 2000 keeps all six rows in view, so the rows can be picked by index below.
        var (bed, grid) = Grid(FourWide, 2000);
        grid.ResetData(GridWithCategoriesUtilTests.Categories([0, 5, 4]));
        bed.Popups.Run(0.05f);

        var rows = grid.VisibleRows.ToList();
        Assert.Equal(6, rows.Count);
        Assert.True(rows[0].Header!.ActiveSelf);
        Assert.Equal(InventoryGridAdapter.TitleKey, rows[0].HeaderTextElement!.Text!.Text);
        Assert.True(rows[1].Category!.ActiveSelf);
        Assert.Equal("inventory.category.booster", rows[1].CategoryTextElement!.Text!.Text);
        // Five boosters leave one over after the full row of four, so only the first cell, holding
        // booster_4, may be active.
        Assert.Equal(1, rows[3].Cells.Count(c => c.Root.ActiveSelf));
        Assert.Equal("booster_4", rows[3].Cells[0].TileElement!.InventoryItem!.Name);

        // The short row keeps the inset of the full rows.
        Assert.Equal(rows[2].LeftInset, rows[3].LeftInset);
        Assert.Equal(rows[2].Cells[0].Root.Transform.AnchoredPosition.X, rows[3].Cells[0].Root.Transform.AnchoredPosition.X);
    }

    [Fact]
    public void A_tile_tap_reports_the_cell_it_shows_now_also_after_its_row_was_recycled()
    {
        var (bed, grid) = Grid(FourWide, 400);
        var categories = GridWithCategoriesUtilTests.Categories([0, 8, 8, 8]);
        var tapped = new List<string>();
        grid.OnTileClickedSignal.AddListener(cell => tapped.Add(cell.InventoryItem!.Name));
        grid.ResetData(categories);
        bed.Popups.Run(0.05f);

        // Title, three labels and six tile rows make 10 rows of 4, so this goes to cell 39 and the
        // row views have to show other items than at first.
        grid.ScrollTo(grid.GetItemsCount() - 1);
        bed.Popups.Run(0.05f);
        var row = grid.VisibleRows.Last(r => r.Cells[0].Root.ActiveSelf);
        row.Cells[0].TileElement!.ButtonElement!.Button!.OnClick.Invoke();

        Assert.Equal([row.Cells[0].Model!.InventoryItem!.Name], tapped);
        // The prefix belongs to the last category, which rules out a tap still reporting an item
        // from the top of the list.
        Assert.StartsWith("extra_", tapped[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_category_scroll_runs_until_the_row_is_at_the_top_and_an_unknown_name_does_nothing()
    {
        var (bed, grid) = Grid(FourWide, 400);
        grid.ResetData(GridWithCategoriesUtilTests.Categories([0, 8, 8, 8]));
        bed.Popups.Run(0.05f);

        grid.SmoothScrollToCategory("gadgets", 0.5f);
        grid.SmoothScrollToCategory(string.Empty, 0.5f);
        Assert.False(grid.IsSmoothScrolling);

        grid.SmoothScrollToCategory("avatar_frame", 0.5f);
        Assert.True(grid.IsSmoothScrolling);
        // Runs a little past the 0.5 scroll, so the end state is what gets checked.
        bed.Popups.Run(0.6f);

        Assert.False(grid.IsSmoothScrolling);
        Assert.Equal("avatar_frame", grid.GetTopMostCategory()?.Name);
    }

    [Fact]
    public void At_the_very_end_the_focus_goes_to_the_last_category_whose_label_is_in_view()
    {
        var (bed, grid) = Grid(FourWide, 600);
        var focus = new List<string?>();
        grid.OnCategoryFocusChangedSignal.AddListener(focus.Add);
        grid.ResetData(GridWithCategoriesUtilTests.Categories([0, 12, 2]));
        bed.Popups.Run(0.05f);

        grid.ScrollTo(grid.GetItemsCount() - 1);
        bed.Popups.Run(0.05f);

        // Only the last report counts, because filling the grid may already have reported other
        // categories.
        Assert.Equal("avatar_frame", focus[^1]);
    }

    /// <summary>
    /// Begins the bed before spawning and sizes the node before the grid template is applied to it.
    /// The grid comes back without data.
    /// </summary>
    private static (ItemWidgetBed Bed, InventoryGridAdapter Grid) Grid(float width, float height)
    {
        var bed = new ItemWidgetBed();
        bed.Begin();
        var template = new ViewTemplate("test.grid", () =>
        {
            var node = new Node("Grid");
            node.Transform.SizeDelta = new Vector2(width, height);
            InventoryGridTemplates.Grid(node);
            return node;
        });
        var grid = bed.Spawn<InventoryGridAdapter>(template);
        bed.Popups.Run(0.05f);
        return (bed, grid);
    }
}
