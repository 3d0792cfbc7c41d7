using Engine.UI.Scene;
using Vuzizo.App.Inventory;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The booster tutorial's tile as the menu's inventory tile shows it.</summary>
public sealed class BoosterTutorialTile(MenuInventoryTileElement tile) : IBoosterTutorialTile
{
    private readonly MenuInventoryTileElement _tile = tile ?? throw new ArgumentNullException(nameof(tile));

    public Node Node => _tile.Node;

    public void Apply(InventoryItem item) => _tile.Apply(item);
}
