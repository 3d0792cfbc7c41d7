/*
 * Turns a bonus's server slots into slice models for the wheel and rows for the win-chance list.
 * Both builders read through Slots, which drops null slots and gives an empty list when any link
 * down to the slots is missing. Both take amounts and pack names from the same helpers, so a slice
 * and its chance row agree.
 */
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>The slices of a wheel and the rows of its win-chance list, built from the bonus's slots in the server's order.</summary>
public static class FortuneWheelSlices
{
    public const string ChipsReward = "chips";
    public const string DefaultPackName = "pack_1";

    /// <summary>
    /// Id keeps the server's slot number: once a null slot is dropped, a slice's position in the
    /// list need not equal it.
    /// </summary>
    public static List<FortuneWheelSliceModel> Build(ActivityBonusModel? model, bool isFree) =>
        [.. Slots(model).Select(slot =>
        {
            var pack = FirstPack(slot);
            return new FortuneWheelSliceModel
            {
                Id = slot.slot,
                IsFree = isFree,
                ChipAmount = FirstChips(slot.rewards),
                PackAmount = pack?.amount ?? 0,
                PackName = PackName(pack),
                BackgroundName = slot.clientConfig?.SliceImage ?? string.Empty,
                ChipName = slot.clientConfig?.ChipImage ?? string.Empty,
            };
        })];

    public static List<FortuneWheelWinChanceModel> BuildWinChances(ActivityBonusModel? model) =>
        [.. Slots(model).Select(slot =>
        {
            var pack = FirstPack(slot);
            return new FortuneWheelWinChanceModel
            {
                Chance = slot.chance,
                ChipAmount = FirstChips(slot.rewards),
                PackAmount = pack?.amount ?? 0,
                PackName = PackName(pack),
            };
        })];

    /// <summary>The amount of the first reward named "chips"; 0 without one.</summary>
    public static long FirstChips(IEnumerable<ActivityBonusReward?>? rewards) =>
        rewards?.FirstOrDefault(reward => reward?.name == ChipsReward)?.amount ?? 0;

    private static IEnumerable<ActivityBonusSlotsConfigSlotAndRewards> Slots(ActivityBonusModel? model) =>
        model?.ActivityBonus?.rewardsWithSlots?.slots?.Where(slot => slot is not null) ?? [];

    /// <summary>
    /// Null rewards are skipped before their name is read; the first collection pack wins and later
    /// ones are ignored.
    /// </summary>
    private static ActivityBonusReward? FirstPack(ActivityBonusSlotsConfigSlotAndRewards slot) =>
        slot.rewards?.FirstOrDefault(reward => reward is not null && InventoryUtility.IsCollectionPack(reward.name));

    /// <summary>
    /// A slot without a pack also gets the default name, so a PackAmount of 0, not the name, tells
    /// that there is none.
    /// </summary>
    private static string PackName(ActivityBonusReward? pack) => string.IsNullOrEmpty(pack?.name) ? DefaultPackName : pack.name;
}
