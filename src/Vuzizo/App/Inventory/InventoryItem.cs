using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Inventory;

/// <summary>A thin view over one inventory record of the server: every property reads the record, with fixed values without one.</summary>
public sealed class InventoryItem : Item
{
    public const string ActiveStatus = "ACTIVE";

    public InventoryItem(string name, InventoryCategoryItem? record)
        : base(name)
    {
        InventoryCategoryItem = record;
    }

    public InventoryCategoryItem? InventoryCategoryItem { get; set; }

    /// <summary>The record's name; empty without a record or a name (the constructor's name is not used).</summary>
    public override string Name => InventoryCategoryItem?.name ?? string.Empty;

    /// <summary>The record's amount, 0 without a record; writing changes the record, and nothing without one.</summary>
    public long Amount
    {
        get => InventoryCategoryItem?.amount ?? 0;
        set
        {
            if (InventoryCategoryItem is { } record)
            {
                record.amount = value;
            }
        }
    }

    public long ExpireTs => InventoryCategoryItem?.expireTs ?? 0;

    public string Category => InventoryCategoryItem?.clientConfig?.category ?? string.Empty;

    /// <summary>The medium-resolution image.</summary>
    public string ImageUrl => InventoryCategoryItem?.clientConfig?.medResUrl ?? string.Empty;

    public bool CanShowAmount => InventoryCategoryItem?.clientConfig?.canShowAmount ?? false;

    public bool IsActive => InventoryCategoryItem?.active?.status == ActiveStatus;

    public override string ToString() => $"InventoryItem({Name}, {Amount})";
}
