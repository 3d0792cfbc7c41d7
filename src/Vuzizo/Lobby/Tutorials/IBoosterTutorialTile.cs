using Engine.UI.Scene;
using Vuzizo.App.Inventory;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The inventory tile the booster tutorial shows its granted booster on.</summary>
public interface IBoosterTutorialTile
{
    Node Node { get; }

    void Apply(InventoryItem item);
}
