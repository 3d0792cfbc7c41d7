/*
 * Feeds TournamentFigures with small hand-made tournaments and ranking groups and compares the
 * returned figure with the expected one. The tests share no state and need neither a backend nor
 * signals; SampleTournaments and ScriptedTournamentStore build the inputs. Many cases sit on a
 * border, such as the last rank of a segment or a price ending in a half.
 */
using Vuzizo.Backend.RestResponse;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments;

namespace Vuzizo.Tests.Tournaments;

/// <summary>The figures the tournament screens read: who has joined, prizes and bands of a rank, chip prices and the results' wait.</summary>
public sealed class TournamentFiguresTests
{
    /// <summary>
    /// Rounding down would fail the 3.5 case, and rounding halves up would fail the 2.5 case.
    /// </summary>
    public static TheoryData<string, float?, long> Prices() => new()
    {
        { "no product", null, 0 },
        { "a whole price", 1500f, 1500 },
        { "a half rounds down to the even number", 2.5f, 2 },
        { "a half rounds up to the even number", 3.5f, 4 },
        { "above a half rounds up", 2.6f, 3 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void AChipPrice_IsTheBillingPriceRoundedHalfToEven(string _, float? price, long expected) =>
        Assert.Equal(expected, TournamentFigures.ChipPrice(price is { } p ? ScriptedTournamentStore.Item("p", p) : null));

    /// <summary>
    /// Both ends of a segment belong to it: rank 3 still wins 500 and rank 4 wins 100. Ranks
    /// outside, 0 and 11, win 0.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(3, 500)]
    [InlineData(4, 100)]
    [InlineData(10, 100)]
    [InlineData(11, 0)]
    [InlineData(0, 0)]
    public void ThePrizeOfARank_IsTheFirstRewardOfItsSegment(int rank, long prize) =>
        Assert.Equal(prize, TournamentFigures.PrizeOf(SampleTournaments.Group("bel", (1, 3, 500), (4, 10, 100)), rank));

    /// <summary>
    /// Rank 37 lies past 10 but within 50, so its band is 50; no segment reaches 301.
    /// </summary>
    [Theory]
    [InlineData(37, 50)]
    [InlineData(10, 10)]
    [InlineData(300, 300)]
    [InlineData(301, null)]
    public void TheBandOfARank_IsTheLastRankOfTheFirstSegmentReachingIt(int rank, int? band) =>
        Assert.Equal(band, TournamentFigures.BandOf(SampleTournaments.Group("bel", (1, 10, 900), (11, 50, 300), (51, 300, 50)), rank));

    [Fact]
    public void WithoutAGroup_ThereIsNeitherPrizeNorBand()
    {
        Assert.Equal(0, TournamentFigures.PrizeOf(null, 1));
        Assert.Null(TournamentFigures.BandOf(null, 1));
    }

    /// <summary>
    /// Ten minutes after the end, 20 remain of the half hour, hence 1200 seconds. At minute 30 the
    /// wait becomes a flat 120.
    /// </summary>
    [Theory]
    [InlineData(10, 20 * 60)]
    [InlineData(29.5, 30)]
    [InlineData(30, 120)]
    [InlineData(40, 120)]
    public void TheResults_AreAskedForAgainHalfAnHourAfterTheEnd_ThenEveryTwoMinutes(double minutesSinceEnd, float seconds)
    {
        var end = new DateTime(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(seconds, TournamentFigures.LoadingTime(end, end.AddMinutes(minutesSinceEnd)), 0.01f);
    }

    /// <summary>
    /// The entry has no scores, so variant and rank alone decide.
    /// </summary>
    [Theory]
    [InlineData(14, "bel", GameVariantId.Vuzizo, true)]
    [InlineData(0, "bel", GameVariantId.Vuzizo, false)]
    [InlineData(-1, "bel", GameVariantId.Vuzizo, false)]
    [InlineData(14, "bel", GameVariantId.Coinche, false)]
    public void APlayerHasJoined_WithAnEntryOfTheVariantRankedAboveZero(int ranking, string entryVariant, GameVariantId variant, bool joined) =>
        Assert.Equal(joined, TournamentFigures.IsJoined(SampleTournaments.Running(scores: [], ranking: ranking, entryVariant: entryVariant), variant));

    /// <summary>
    /// Case matters: lower-case text becomes Error, as null does, instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("REWARD_GRANTED", TournamentRewardStatus.Granted)]
    [InlineData("REWARD_NOT_AVAILABLE", TournamentRewardStatus.NotAvailable)]
    [InlineData("reward_granted", TournamentRewardStatus.Error)]
    [InlineData(null, TournamentRewardStatus.Error)]
    public void TheRewardStatus_IsReadExactly(string? text, TournamentRewardStatus status) => Assert.Equal(status, TournamentFigures.StatusOf(text));
}
