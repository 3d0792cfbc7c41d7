using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Grid;

/// <summary>One cell of a row of the inventory grid: its tile, if any, and the cell model bound to it; a tap on the tile reports that model.</summary>
public sealed class InventoryCellViewsHolder
{
    private InventoryCellModel? model;

    public InventoryCellViewsHolder(Node root)
    {
        Root = root ?? throw new ArgumentNullException(nameof(root));
        TileElement = root.GetComponent<InventoryTileElement>();
        TileElement?.ButtonElement?.Button?.OnClick.AddListener(OnTileClicked);
    }

    public Node Root { get; }

    public Signal<InventoryCellModel> OnTileClickedSignal { get; } = new();

    public InventoryCellModel? Model => model;

    public InventoryTileElement? TileElement { get; }

    /// <summary>Binds the cell to <paramref name="value"/>: a tile cell shows and follows its model, any other is hidden.</summary>
    public void Bind(InventoryCellModel? value)
    {
        if (model is not null)
        {
            model.OnPropertyChange -= ApplyItem;
        }

        model = value;
        var isTile = value is { Type: InventoryCellType.Tiles };
        Root.SetActive(isTile);
        if (!isTile)
        {
            return;
        }

        value!.OnPropertyChange += ApplyItem;
        ApplyItem();
    }

    private void ApplyItem()
    {
        if (model?.InventoryItem is { } item)
        {
            TileElement?.Apply(item);
        }
    }

    private void OnTileClicked()
    {
        if (model is { } current)
        {
            OnTileClickedSignal.Invoke(current);
        }
    }
}
