using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Grid;

namespace Vuzizo.Inventory.Screen;

/// <summary>The inventory view's parts: the close button, the category links' template and row, and the grid.</summary>
public sealed class InventoryParts
{
    public required ButtonElement CloseButtonElement { get; init; }

    public required ViewTemplate LinkTemplate { get; init; }

    public required Node LinkContainer { get; init; }

    public required InventoryGridAdapter InventoryGridAdapter { get; init; }

    /// <summary>The part that slides in and out.</summary>
    public required RectTransform ContentRect { get; init; }
}
