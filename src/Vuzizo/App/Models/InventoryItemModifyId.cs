namespace Vuzizo.App.Models;

/// <summary>Why an inventory item changed; screens choose their animation by it.</summary>
public enum InventoryItemModifyId
{
    Basis = 0,
    ActivityBonus = 1,
    Debug = 2,
    Leanplum = 3,
    Notification = 4,
    PiggyBank = 5,
    Promotion = 6,
    Purchase = 7,
    Quest = 8,
}
