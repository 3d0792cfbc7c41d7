/*
 * Checks what the inventory code reads out of item names, how a grant's origin maps to a
 * modification reason, and what an item without a backend record reports. The name helpers work on
 * plain strings and accept null, giving a zero duration, an empty string or false.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Utilities;

namespace Vuzizo.Tests.App.Utilities;

public class InventoryUtilityTests
{
    /// <summary>
    /// The first number and unit pair wins, so "a_5_h_7_d" is 5 hours. Values that do not fit give
    /// zero instead of throwing: 99999999999 exceeds an int, while 99999999 days and 999999999
    /// hours exceed what a `TimeSpan` can hold.
    /// </summary>
    [Theory]
    [InlineData("booster_2_d", 2 * 24 * 60)]
    [InlineData("xp_30_m_x", 30)]
    [InlineData("a_5_h_7_d", 5 * 60)]
    [InlineData("booster", 0)]
    [InlineData("x_99999999999_d", 0)]
    [InlineData("x_99999999_d", 0)]
    [InlineData("x_999999999_h", 0)]
    [InlineData(null, 0)]
    public void ParseNameTime_ReadsTheFirstDurationOfTheName(string? name, int minutes) =>
        Assert.Equal(TimeSpan.FromMinutes(minutes), InventoryUtility.ParseNameTime(name));

    /// <summary>
    /// Each "timer_number_unit" group becomes "timed". A duration without the word "timer" has no
    /// twin, which is reported as an empty string and not as the unchanged name.
    /// </summary>
    [Theory]
    [InlineData("xp_booster_timer_30_m", "xp_booster_timed")]
    [InlineData("timer_1_h_and_timer_2_d", "timed_and_timed")]
    [InlineData("xp_booster_30_m", "")]
    [InlineData(null, "")]
    public void ParseTimerToTimed_NamesTheTimedTwin(string? name, string expected) => Assert.Equal(expected, InventoryUtility.ParseTimerToTimed(name));

    /// <summary>
    /// Prefixes are matched with their case, so "AF_gold" is no avatar frame.
    /// </summary>
    [Theory]
    [InlineData("af_gold", true, false, false)]
    [InlineData("pack_gold", false, true, false)]
    [InlineData("cJoker_x", false, false, true)]
    [InlineData("AF_gold", false, false, false)]
    [InlineData(null, false, false, false)]
    public void ThePrefixes_TellTheKind(string? name, bool frame, bool pack, bool joker) =>
        Assert.Equal((frame, pack, joker), (InventoryUtility.IsAvatarFrame(name), InventoryUtility.IsCollectionPack(name), InventoryUtility.IsCollectionJoker(name)));

    /// <summary>
    /// The inbox and native origins have no reason of their own and fall back to Basis.
    /// </summary>
    [Theory]
    [InlineData(ShopItemGrantId.Leanplum, InventoryItemModifyId.Leanplum)]
    [InlineData(ShopItemGrantId.Debug, InventoryItemModifyId.Debug)]
    [InlineData(ShopItemGrantId.LeanplumInbox, InventoryItemModifyId.Basis)]
    [InlineData(ShopItemGrantId.LeanplumNative, InventoryItemModifyId.Basis)]
    [InlineData(ShopItemGrantId.Basis, InventoryItemModifyId.Basis)]
    public void AGrantsOrigin_GivesItsReason(ShopItemGrantId grant, InventoryItemModifyId expected) =>
        Assert.Equal(expected, InventoryUtility.GetInventoryItemModifyId(grant));

    /// <summary>
    /// With a null record the name given to the constructor and the amount set afterwards are both
    /// ignored: the getters return empty strings, zeros and false.
    /// </summary>
    [Fact]
    public void AnItemWithoutRecord_ReadsItsFixedValues()
    {
        var item = new InventoryItem("given name", null) { Amount = 5 };

        Assert.Equal((string.Empty, 0L, 0L, string.Empty, string.Empty, false, false), (item.Name, item.Amount, item.ExpireTs, item.Category, item.ImageUrl, item.CanShowAmount, item.IsActive));
    }
}
