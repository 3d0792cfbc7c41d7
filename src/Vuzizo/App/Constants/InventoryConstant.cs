/*
 * Keeps item and category strings in one place, so callers share one spelling; the two
 * ItemCategory entries name categories, which are not item names.
 */
namespace Vuzizo.App.Constants;

/// <summary>Item names and categories the client knows.</summary>
public static class InventoryConstant
{
    public const string ItemChips = "chips";
    public const string ItemPacksGeneric = "packs";
    public const string ItemQuestPoints = "quest_points";
    public const string ItemPiggyBankTicket = "pb_ticket";
    public const string ItemActTicket = "act_ticket";
    public const string ItemCategoryAvatarFrame = "avatar_frame";
    public const string ItemCategoryBooster = "booster";
}
