using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Promotions;

/// <summary>A good a campaign offers or granted, with the change the grant made.</summary>
public sealed class PromotionItem
{
    public PromotionItem(InventoryCategoryItem? inventoryCategoryItem, long amountChange)
    {
        InventoryCategoryItem = inventoryCategoryItem;
        AmountChange = amountChange;
    }

    public InventoryCategoryItem? InventoryCategoryItem { get; }

    public long AmountChange { get; }

    public string Name => InventoryCategoryItem?.name ?? string.Empty;

    public string Category => InventoryCategoryItem?.clientConfig?.category ?? string.Empty;
}
