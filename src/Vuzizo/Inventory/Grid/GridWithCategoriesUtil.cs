namespace Vuzizo.Inventory.Grid;

/// <summary>
/// Flattens categories into the cells of a grid of whole rows: each category starts on a new row with a row of its
/// label (the first category's is the title), then its items, then fillers to the end of its last row.
/// </summary>
public static class GridWithCategoriesUtil
{
    /// <summary>The cells of <paramref name="categories"/> at <paramref name="itemSlotsPerRow"/> cells a row, into a new list.</summary>
    public static void ConvertCategoriesToListOfItemModels<TCategory, TCell>(int itemSlotsPerRow, List<TCategory> categories, ref List<TCell> cells)
        where TCategory : IInventoryCategoryModel
        where TCell : class, IInventoryCellModel, new()
    {
        ArgumentNullException.ThrowIfNull(categories);
        ArgumentOutOfRangeException.ThrowIfLessThan(itemSlotsPerRow, 1);
        cells = [];
        for (var index = 0; index < categories.Count; index++)
        {
            var category = categories[index];
            for (var slot = 0; slot < itemSlotsPerRow; slot++)
            {
                cells.Add(index == 0 ? CreateHeader<TCell>(category) : CreateItemModelInRowSeparatingCategories<TCell>(category));
            }

            for (var item = 0; item < category.Count; item++)
            {
                cells.Add((TCell)category[item]);
            }

            while (cells.Count % itemSlotsPerRow != 0)
            {
                cells.Add(CreateItemModelForRowCompletion<TCell>(category));
            }
        }
    }

    public static TCell CreateHeader<TCell>(IInventoryCategoryModel parentCategory)
        where TCell : IInventoryCellModel, new() => Create<TCell>(parentCategory, InventoryCellType.Header);

    public static TCell CreateItemModelInRowSeparatingCategories<TCell>(IInventoryCategoryModel parentCategory)
        where TCell : IInventoryCellModel, new() => Create<TCell>(parentCategory, InventoryCellType.Category);

    public static TCell CreateItemModelForRowCompletion<TCell>(IInventoryCategoryModel parentCategory)
        where TCell : IInventoryCellModel, new() => Create<TCell>(parentCategory, InventoryCellType.ForRowCompletion);

    private static TCell Create<TCell>(IInventoryCategoryModel parentCategory, InventoryCellType type)
        where TCell : IInventoryCellModel, new() => new() { ParentCategory = parentCategory, Id = -1, Type = type };
}
