using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.UI.Recycling;

namespace Vuzizo.Inventory.Grid;

/// <summary>
/// The inventory's scrolling grid of categories: the title row, then per category its name row and its item tiles,
/// each category starting on a new row. Rows are recycled as the grid scrolls; a change of width that changes the
/// cells a row holds rebuilds the rows. It scrolls to a category on request and reports the category in view.
/// </summary>
public sealed class InventoryGridAdapter : RecyclingListAdapter<InventoryGridParams, InventoryCellGroupViewsHolder>
{
    public const string TitleKey = "inventory.title";
    public const string CategoryKeyPrefix = "inventory.category.";

    private readonly List<double> _rowStarts = [];
    private List<InventoryCellModel> data = [];
    private List<InventoryCategoryModel> categories = [];
    private int lastKnownNumberOfCellsPerGroup = 1;

    /// <summary>A category scroll is running.</summary>
    public bool IsSmoothScrolling { get; private set; }

    public Signal OnInitializedSignal { get; } = new();

    public Signal<InventoryCellModel> OnTileClickedSignal { get; } = new();

    /// <summary>The category in view changed; carries its name.</summary>
    public Signal<string?> OnCategoryFocusChangedSignal { get; } = new();

    [Inject]
    public DiContainer DiContainer { get; set; } = null!;

    /// <summary>The flattened cells, whole rows of <see cref="CellsPerRow"/>.</summary>
    public IReadOnlyList<InventoryCellModel> Data => data;

    /// <summary>The cells a row holds in the current cell list.</summary>
    public int CellsPerRow => lastKnownNumberOfCellsPerGroup;

    /// <summary>The rows shown now, top first.</summary>
    public IEnumerable<InventoryCellGroupViewsHolder> VisibleRows =>
        Enumerable.Range(0, VisibleItemsCount).Select(GetItemViewsHolder);

    private int CurrentCellsPerRow => Parameters.CellsPerRow(ViewportTransform.Size.X);

    public override void Init()
    {
        base.Init();
        OnInitializedSignal.Invoke();
    }

    /// <summary>Keeps the categories and lays them out at the cells a row holds now.</summary>
    public void ResetData(List<InventoryCategoryModel> categoryModels)
    {
        ArgumentNullException.ThrowIfNull(categoryModels);
        categories = categoryModels;
        lastKnownNumberOfCellsPerGroup = CurrentCellsPerRow;
        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(lastKnownNumberOfCellsPerGroup, categories, ref data);
        ResetItems(data.Count / lastKnownNumberOfCellsPerGroup, freezeEndEdge: false, keepVelocity: true);
    }

    /// <summary>Scrolls within <paramref name="duration"/> so that the category's name row starts the viewport; an unknown name does nothing.</summary>
    public void SmoothScrollToCategory(string categoryName, float duration)
    {
        if (string.IsNullOrEmpty(categoryName))
        {
            return;
        }

        var index = data.FindIndex(c => c.Type == InventoryCellType.Category && c.ParentCategory?.Name == categoryName);
        if (index < 0)
        {
            return;
        }

        IsSmoothScrolling = true;
        SmoothScrollTo(index / lastKnownNumberOfCellsPerGroup, duration, onDone: () => IsSmoothScrolling = false);
    }

    /// <summary>The first named category of the visible rows from the top; none when no row has one.</summary>
    public IInventoryCategoryModel? GetTopMostCategory() =>
        VisibleRows.Select(FirstCellCategory).FirstOrDefault(c => !string.IsNullOrEmpty(c?.Name));

    protected override InventoryCellGroupViewsHolder CreateViewsHolder(int itemIndex)
    {
        var template = Parameters.ItemPrefab ?? throw new InvalidOperationException("The inventory grid has no row template.");
        var cellTemplate = Parameters.CellTemplate ?? throw new InvalidOperationException("The inventory grid has no cell template.");
        var holder = new InventoryCellGroupViewsHolder();
        var root = (Engine.UI.Scene.Node)DiContainer.InstantiateTemplate(template, Parameters.Content!).Root;
        holder.Init(root, Parameters.Content!, itemIndex);
        holder.CreateCells(DiContainer, cellTemplate, lastKnownNumberOfCellsPerGroup);
        holder.OnTileClickedSignal.AddListener(OnTileClickedSignal.Invoke);
        return holder;
    }

    /// <summary>A row view serves only rows of the cell count it was made with.</summary>
    protected override bool IsRecyclable(InventoryCellGroupViewsHolder candidate, int indexOfItemThatWillBecomeVisible, double sizeOfItem) =>
        candidate.Cells.Count == lastKnownNumberOfCellsPerGroup;

    protected override void UpdateViewsHolder(InventoryCellGroupViewsHolder holder)
    {
        var first = holder.ItemIndex * lastKnownNumberOfCellsPerGroup;
        for (var i = 0; i < holder.Cells.Count; i++)
        {
            var at = first + i;
            holder.Cells[i].Bind(at < data.Count ? data[at] : null);
        }

        var head = first < data.Count ? data[first] : null;
        holder.LeftInset = 0;
        switch (head?.Type)
        {
            case null:
                break;
            case InventoryCellType.Tiles:
                Labels(holder, category: false, header: false);

                // The inset of a full row for every tile row, so that a short last row stays aligned with the full ones.
                var cells = holder.Cells.Count;
                var width = Parameters.Content!.Transform.Size.X;
                holder.LeftInset = (float)Math.Floor((width - cells * Parameters.CellSize.X - Parameters.CellSpacing * (cells - 1)) * 0.5f);
                break;
            case InventoryCellType.Category:
                Labels(holder, category: true, header: false);
                holder.CategoryTextElement?.SetLocaleKey(CategoryKeyPrefix + head.ParentCategory?.Name);
                break;
            case InventoryCellType.Header:
                Labels(holder, category: false, header: true);
                holder.HeaderTextElement?.SetLocaleKey(TitleKey);
                break;
            case InventoryCellType.ForRowCompletion:
                Labels(holder, category: false, header: false);
                break;
            default:
                EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "## UpdateViewsHolder ## Unknown Type => {0}", head.Type));
                break;
        }

        holder.PlaceCells(Parameters.CellSize, Parameters.CellSpacing);
        ScheduleComputeVisibilityTwinPass();
    }

    protected override double ItemStart(int index) => _rowStarts[index];

    protected override float ItemSize(int index) => RowHeight(index);

    protected override double ContentLength =>
        _rowStarts.Count == 0 ? Parameters.Padding.Vertical : _rowStarts[^1] + RowHeight(_rowStarts.Count - 1) + Parameters.Padding.Bottom;

    protected override (int First, int Last) VisibleRange(double from, double to)
    {
        var first = -1;
        var last = -1;
        for (var i = 0; i < _rowStarts.Count; i++)
        {
            if (_rowStarts[i] + RowHeight(i) > from && _rowStarts[i] < to)
            {
                first = first < 0 ? i : first;
                last = i;
            }
        }

        return first < 0 ? (0, -1) : (first, last);
    }

    protected override void RebuildLayoutData()
    {
        _rowStarts.Clear();
        var position = (double)Parameters.Padding.Top;
        for (var i = 0; i < GetItemsCount(); i++)
        {
            _rowStarts.Add(position);
            position += RowHeight(i) + Parameters.Spacing;
        }
    }

    /// <summary>The rows are rebuilt when the new width holds another number of cells a row.</summary>
    protected override void OnViewportSizeChanged()
    {
        if (CurrentCellsPerRow != lastKnownNumberOfCellsPerGroup)
        {
            ResetData(categories);
        }
    }

    protected override void OnScrollPositionChanged(double normalizedPosition)
    {
        base.OnScrollPositionChanged(normalizedPosition);
        var rows = VisibleRows.ToList();
        if (data.Count == 0 || rows.Count == 0)
        {
            return;
        }

        // The row fully inside the viewport at its top, else the first one partly shown.
        var row = rows.FirstOrDefault(r => ItemStart(r.ItemIndex) >= ScrollOffset - 0.5) ?? rows[0];
        if (FirstCellCategory(row) is { Name.Length: > 0 } category)
        {
            OnCategoryFocusChangedSignal.Invoke(category.Name);
            return;
        }

        if (normalizedPosition <= 0)
        {
            var last = rows.Select(FirstCellCategory).LastOrDefault(c => !string.IsNullOrEmpty(c?.Name));
            if (last is not null)
            {
                OnCategoryFocusChangedSignal.Invoke(last.Name);
            }
        }
    }

    private IInventoryCategoryModel? FirstCellCategory(InventoryCellGroupViewsHolder row)
    {
        var at = row.ItemIndex * lastKnownNumberOfCellsPerGroup;
        return at >= 0 && at < data.Count ? data[at].ParentCategory : null;
    }

    private float RowHeight(int row)
    {
        var at = row * lastKnownNumberOfCellsPerGroup;
        return at < data.Count && data[at].Type == InventoryCellType.Tiles ? Parameters.CellSize.Y : Parameters.LabelRowHeight;
    }

    private static void Labels(InventoryCellGroupViewsHolder holder, bool category, bool header)
    {
        holder.Category?.SetActive(category);
        holder.Header?.SetActive(header);
    }
}
