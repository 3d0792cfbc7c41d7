using Vuzizo.App.Inventory;

namespace Vuzizo.App.Inventory;

/// <summary>What the menu's booster panel and the booster tutorial need of the inventory beyond its items.</summary>
public interface IBoosterInventory
{
    /// <summary>The campaign of the tutorial booster promoted at <paramref name="level"/>; empty without one.</summary>
    string GetTutorialBoosterPromotion(long level);

    /// <summary>The items the menu's booster panel lists, in the configuration's order.</summary>
    IReadOnlyList<InventoryItem> GetMenuInventoryItems();

    /// <summary>Uses <paramref name="amount"/> of the item on the server (a booster starts its timer).</summary>
    void ConsumeItem(string name, long amount, string reason, Action? onSuccess, Action<Exception>? onError);

    /// <summary>Reloads the inventory; its updated signal follows.</summary>
    void FetchServerData();
}
