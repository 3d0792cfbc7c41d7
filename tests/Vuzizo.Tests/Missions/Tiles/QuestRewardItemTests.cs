/*
 * Pins how a booster's name becomes a clock text: a number and unit at its end give a locale key
 * and value, so xp_boost_timer_2_h gives hours and 2, while other names give null.
 */
using Vuzizo.Missions;

namespace Vuzizo.Tests.Missions.Tiles;

/// <summary>The duration a timed booster's reward shows, read from its name.</summary>
public sealed class QuestRewardItemTests
{
    /// <summary>
    /// The unit is the one in the name and is not converted: 90_m stays 90 minutes and 36_h stays
    /// 36 hours.
    /// </summary>
    [Theory]
    [InlineData("xp_boost_timer_30_m", "generic.time.minutes", 30)]
    [InlineData("xp_boost_timer_90_m", "generic.time.minutes", 90)]
    [InlineData("xp_boost_timer_2_h", "generic.time.hours", 2)]
    [InlineData("xp_boost_timer_1_d", "generic.time.days", 1)]
    [InlineData("xp_boost_timer_36_h", "generic.time.hours", 36)]
    public void ATimedBooster_ShowsItsDurationInItsLargestWholeUnit(string name, string key, int value) =>
        Assert.Equal((key, value), QuestRewardItemElement.DurationText(name));

    [Theory]
    [InlineData("xp_boost")]
    [InlineData("xp_boost_timer_x_m")]
    [InlineData("")]
    [InlineData(null)]
    public void ABoosterWithoutADuration_ShowsNoClock(string? name) => Assert.Null(QuestRewardItemElement.DurationText(name));
}
