/*
 * Checks how categories of items become one flat list of cells that fills whole rows. Categories
 * builds the input from item counts, and Rows turns the resulting cells back into letters, so a
 * layout can be compared as text.
 */
using Vuzizo.Inventory.Grid;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Grid;

public class GridWithCategoriesUtilTests
{
    /// <summary>
    /// Five items at 4 a row leave one over and need 3 fillers; at 3 a row they leave two and need
    /// 1. Four items at 4 a row need none. A named category without items still gets its label row,
    /// while the unnamed one gets no label even when it has items.
    /// </summary>
    public static TheoryData<int, int[], string> Layouts => new()
    {
        // cells a row, items per category (the first unnamed) -> rows, one letter a cell:
        // H title, C category label, T tile, F filler
        { 4, [0, 5, 4], "HHHH CCCC TTTT TFFF CCCC TTTT" },
        { 3, [0, 5, 4], "HHH CCC TTT TTF CCC TTT TFF" },
        { 4, [0, 0, 2], "HHHH CCCC CCCC TTFF" },
        { 1, [0, 2], "H C T T" },
        { 4, [3], "HHHH TTTF" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Categories_flatten_into_whole_rows_each_starting_with_its_label(int perRow, int[] counts, string rows)
    {
        var categories = Categories(counts);
        var cells = new List<InventoryCellModel>();

        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(perRow, categories, ref cells);

        Assert.Equal(rows, Rows(cells, perRow));
        Assert.All(cells.Where(c => c.Type != InventoryCellType.Tiles), c => Assert.Equal(-1, c.Id));
    }

    [Fact]
    public void Label_and_filler_cells_belong_to_their_category()
    {
        var categories = Categories([0, 5, 4]);
        var cells = new List<InventoryCellModel>();

        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(4, categories, ref cells);

        // The title takes 4 cells, the first label 4, its five items and 3 fillers 8, the next
        // label 4 and its items 4, which makes 24. The items of "booster" are thus cells 8 to 12
        // and its fillers 13 to 15.
        Assert.Equal(24, cells.Count);
        Assert.All(cells.Take(4), c => Assert.Same(categories[0], c.ParentCategory));
        Assert.All(cells.Skip(4).Take(4), c => Assert.Same(categories[1], c.ParentCategory));
        Assert.All(cells.Skip(13).Take(3), c => Assert.Same(categories[1], c.ParentCategory));
        Assert.Equal("booster_4", cells[12].InventoryItem!.Name);
    }

    /// <summary>
    /// No row can be formed from zero cells, so the conversion must throw.
    /// </summary>
    [Fact]
    public void No_cells_a_row_is_refused()
    {
        var cells = new List<InventoryCellModel>();

        Assert.Throws<ArgumentOutOfRangeException>(() => GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(0, Categories([1]), ref cells));
    }

    /// <summary>The first category unnamed, then "booster", "avatar_frame", "extra"…, each with that many items.</summary>
    internal static List<InventoryCategoryModel> Categories(int[] counts)
    {
        // There are four names, so counts may have at most four entries.
        string[] names = ["", "booster", "avatar_frame", "extra"];
        return counts.Select((count, index) => new InventoryCategoryModel
        {
            Name = names[index],
            Items = Enumerable.Range(0, count)
                .Select(i => new InventoryCellModel { InventoryItem = ItemWidgetBed.Item(names[index] + "_" + i, 1, names[index]) })
                .ToArray(),
        }).ToList();
    }

    /// <summary>
    /// An incomplete last row would show as a shorter word and fail the comparison.
    /// </summary>
    internal static string Rows(IReadOnlyList<InventoryCellModel> cells, int perRow) => string.Join(" ", cells.Chunk(perRow).Select(row => string.Concat(row.Select(c => c.Type switch
    {
        InventoryCellType.Header => 'H',
        InventoryCellType.Category => 'C',
        InventoryCellType.Tiles => 'T',
        _ => 'F',
    }))));
}
