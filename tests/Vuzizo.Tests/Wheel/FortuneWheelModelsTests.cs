/*
 * Checks the pure conversions behind the wheel, without building a screen. Server slots go through
 * FortuneWheelSlices into slices and win-chance rows, names become sprite names, a chance becomes
 * localised text, and a set of flags selects a status. The tables carry a label as their first
 * value, which most theories put in the failure message. The two helpers at the end build the
 * smallest server data these conversions need.
 */
using System.Globalization;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Elements;
using Vuzizo.Wheel.WinChance;

namespace Vuzizo.Tests.Wheel;

/// <summary>What the wheel makes of the server's slots: slices, win-chance rows, sprite names, the chance's text and the status the flags call for.</summary>
public class FortuneWheelModelsTests
{
    /// <summary>
    /// After the label come the rewards, then the expected chips, pack count and pack name. In the
    /// last row chips 9 and pack_5 with 4 win, because they come first of their kind; the later
    /// chips 1 and pack_6 are ignored. A reward that is neither, such as xp_booster, counts for
    /// nothing.
    /// </summary>
    public static TheoryData<string, ActivityBonusReward[], double, double, string> Slots => new()
    {
        { "chips and a pack", [Reward("chips", 500), Reward("pack_3", 2)], 500, 2, "pack_3" },
        { "chips only", [Reward("chips", 700)], 700, 0, "pack_1" },
        { "a pack only", [Reward("pack_2", 1)], 0, 1, "pack_2" },
        { "neither", [Reward("xp_booster", 1)], 0, 0, "pack_1" },
        { "the first of each", [Reward("pack_5", 4), Reward("chips", 9), Reward("chips", 1), Reward("pack_6", 8)], 9, 4, "pack_5" },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_slot_gives_its_first_chips_and_first_pack_with_pack_1_when_it_has_none(string why, ActivityBonusReward[] rewards, double chips, double packs, string packName)
    {
        // The same slot feeds both builders, so slices and win-chance rows must agree on chips,
        // packs and the fallback pack name.
        var model = Model(new ActivityBonusSlotsConfigSlotAndRewards { slot = 7, chance = 2.5f, rewards = [.. rewards], clientConfig = new() { SliceImage = "gold", ChipImage = "triple" } });

        var slice = Assert.Single(FortuneWheelSlices.Build(model, isFree: false));
        var row = Assert.Single(FortuneWheelSlices.BuildWinChances(model));

        Assert.Equal((7, false, chips, packs, packName, "gold", "triple"), (slice.Id, slice.IsFree, slice.ChipAmount, slice.PackAmount, slice.PackName, slice.BackgroundName, slice.ChipName));
        Assert.True((2.5f, chips, packs, packName) == (row.Chance, row.ChipAmount, row.PackAmount, row.PackName), why);
    }

    [Fact]
    public void Slices_keep_the_servers_order_and_a_slot_without_looks_has_empty_names()
    {
        // The null entry is dropped, while the slot with null rewards still yields a slice. The
        // ids 4 then 1 would come out reversed if the builder sorted them.
        var model = Model(
            new ActivityBonusSlotsConfigSlotAndRewards { slot = 4, rewards = [Reward("chips", 1)] },
            null!,
            new ActivityBonusSlotsConfigSlotAndRewards { slot = 1, rewards = null });

        var slices = FortuneWheelSlices.Build(model, isFree: true);

        Assert.Equal([4, 1], slices.Select(s => s.Id));
        Assert.Equal((string.Empty, string.Empty, true), (slices[0].BackgroundName, slices[0].ChipName, slices[0].IsFree));
        // A missing model gives an empty list rather than an exception.
        Assert.Empty(FortuneWheelSlices.Build(null, isFree: true));
    }

    /// <summary>
    /// Matching ignores case, and the flag picks the prefix: "gold" gives slice-gold on the free
    /// wheel and slice-premium-gold on the other. Unknown, empty and null names fall back to blue
    /// within the same prefix.
    /// </summary>
    [Theory]
    [InlineData("GOLD", true, "slice-gold")]
    [InlineData("gold", false, "slice-premium-gold")]
    [InlineData("Purple", true, "slice-purple")]
    [InlineData("orange", true, "slice-blue")]
    [InlineData("", false, "slice-premium-blue")]
    [InlineData(null, true, "slice-blue")]
    public void A_slice_background_is_one_of_five_colours_blue_otherwise(string? name, bool isFree, string sprite) =>
        Assert.Equal(sprite, FortuneWheelSliceElement.GetSliceImage(name, isFree));

    /// <summary>
    /// As with backgrounds, case is ignored and an unknown, empty or null name takes the default,
    /// here the single chip.
    /// </summary>
    [Theory]
    [InlineData("Double", "chip-double")]
    [InlineData("triple", "chip-triple")]
    [InlineData("", "chip-single")]
    [InlineData("quadruple", "chip-single")]
    [InlineData(null, "chip-single")]
    public void A_chip_stack_is_single_double_or_triple(string? name, string sprite) =>
        Assert.Equal(sprite, FortuneWheelSliceElement.GetChipImage(name));

    /// <summary>
    /// 0.125 is exact in binary, so it is a true midpoint and pins the rounding: it must show 0.12,
    /// not 0.13. The French row pins the decimal comma taken from the culture passed in.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "en-GB", "12.5 %")]
    [InlineData(33.333f, "en-GB", "33.33 %")]
    [InlineData(10f, "en-GB", "10 %")]
    [InlineData(0.125f, "en-GB", "0.12 %")]
    [InlineData(12.5f, "fr-FR", "12,5 %")]
    public void A_chance_shows_at_most_two_decimals_without_trailing_zeros_before_a_spaced_percent_sign(float chance, string culture, string text) =>
        Assert.Equal(text, FortuneWheelWinChanceElement.FormatChance(chance, CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// The flags are positional: free spin, free win, video reward, premium spin, premium win,
    /// pending switch, free state. They are tested in priority order, so rows set lower flags too,
    /// to prove that they lose. The video flag matters only together with a free win: alone it is
    /// passed over, and the last flag gives Start.
    /// </summary>
    public static TheoryData<string, FortuneWheelStatusRules, FortuneWheelStatusId> Rules => new()
    {
        { "a free spin comes before everything", new(true, true, true, true, true, true, false), FortuneWheelStatusId.Spin },
        { "a free win without its video", new(false, true, false, true, true, true, true), FortuneWheelStatusId.Collect },
        { "a doubled free win", new(false, true, true, false, false, false, true), FortuneWheelStatusId.Result },
        { "a video reward alone does not count", new(false, false, true, false, false, false, true), FortuneWheelStatusId.Start },
        { "a premium spin", new(false, false, false, true, true, true, true), FortuneWheelStatusId.SpinPremium },
        { "a premium win before a pending switch", new(false, false, false, false, true, true, false), FortuneWheelStatusId.ResultPremium },
        { "a pending switch", new(false, false, false, false, false, true, true), FortuneWheelStatusId.SwitchPremium },
        { "the free state", new(false, false, false, false, false, false, true), FortuneWheelStatusId.Start },
        { "the premium state", new(false, false, false, false, false, false, false), FortuneWheelStatusId.StartPremium },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_first_rule_that_holds_chooses_the_status(string why, FortuneWheelStatusRules flags, FortuneWheelStatusId status) =>
        Assert.True(status == flags.Select(), why + ": " + flags.Select());

    private static ActivityBonusReward Reward(string name, long amount) => new() { name = name, amount = amount };

    /// <summary>
    /// The bonus type stays "premium" even for free slices, since Build takes the free flag as its
    /// own argument.
    /// </summary>
    private static ActivityBonusModel Model(params ActivityBonusSlotsConfigSlotAndRewards[] slots) =>
        new(new ActivityBonus { type = "premium", rewardsWithSlots = new ActivityBonusSlotsConfig { slots = [.. slots] } });
}
