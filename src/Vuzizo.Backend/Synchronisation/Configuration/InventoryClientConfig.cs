namespace Vuzizo.Backend.Synchronisation;

/// <summary>How the inventory is grouped and promoted.</summary>
public class InventoryClientConfig
{
    public InventoryClientConfigCategory[]? inventoryCategories;

    public InventoryClientConfigTutorialBoosterPromotion[]? tutorialBoosterPromotions;

    /// <summary>Items shown on the main menu's booster slot.</summary>
    public string[]? menuInventoryItems;
}
