/*
 * Checks the REST answer records without a server, by building them directly or reading them from
 * short JSON texts. The equality tests cover a record that counts as null until it is filled, and
 * the others cover what the accessors derive from raw fields, including the value they give when a
 * field is missing, unknown or written in another case.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Tests.RestResponse;

/// <summary>The REST answer records: the null equality of fillable records, their defaults and their text mappings.</summary>
public sealed class RestResponseTests
{
    [Fact]
    public void AnUnfilledRecord_EqualsNull_OnlyWithNullOnTheRight()
    {
        var unfilled = new SyncTournamentsResponse();

        // The overloaded operators ask the left operand whether it is filled, so swapping the
        // sides turns the result round. An "is null" pattern skips these operators and would see
        // an ordinary object.
        Assert.True(unfilled == null);
        Assert.False(unfilled != null);
        Assert.False(null == unfilled);
        Assert.True(null != unfilled);
        // Equals(null) follows the same rule and so departs from the usual .NET contract, under
        // which an object never equals null.
        Assert.True(unfilled.Equals(null));
    }

    [Fact]
    public void AFilledRecord_DiffersFromNull_AndFromAnyOtherRecord()
    {
        var filled = new SyncTournamentsResponse { tournamentId = 7 };
        var twin = new SyncTournamentsResponse { tournamentId = 7 };

        Assert.False(filled == null);
        Assert.True(filled != null);
        // Two records with the same tournamentId are still different: apart from the null rule,
        // identity decides.
        Assert.False(filled == twin);
        Assert.False(filled.Equals(twin));
        var same = filled;
        Assert.True(filled == same);
        // Both count as null, yet they do not equal each other.
        Assert.False(new SyncTournamentsResponse() == new SyncTournamentsResponse());
        SyncTournamentsResponse? none = null;
        // A null reference on the left must be handled by the operator without being dereferenced.
        Assert.True(none == null);
    }

    [Fact]
    public void AReceiptWithoutBalance_KeepsMinusOne()
    {
        // -1 keeps a missing balance apart from a real balance of 0.
        Assert.Equal(-1, GraphQlJson.Read<ItemReceiptResponse>("""{ "currency": "chips" }""", ParseKind.Utility)!.Balance);
        Assert.Equal(-1, GraphQlJson.Read<ReceiptIOSResponse>("""{ "accepted": true }""", ParseKind.Utility)!.ChipsBalance);
        // The chips balance is taken from the nested balances object, so 250 there replaces the
        // -1.
        Assert.Equal(250, GraphQlJson.Read<ReceiptIOSResponse>("""{ "accepted": true, "balances": { "chips": 250 } }""", ParseKind.Utility)!.ChipsBalance);
    }

    /// <summary>
    /// Case is ignored but blanks are not trimmed, so "Accepted " with its trailing space is not
    /// accepted, and neither is a null state.
    /// </summary>
    [Theory]
    [InlineData("ACCEPTED", true)]
    [InlineData("accepted", true)]
    [InlineData("Accepted ", false)]
    [InlineData("REJECTED", false)]
    [InlineData(null, false)]
    public void AnAndroidReceipt_IsAccepted_ByItsStateInLowerCase(string? state, bool accepted)
    {
        IReceiptResponse receipt = new ReceiptAndroidResponse { state = state };

        // An Android receipt reports -1 chips in every row, even when accepted.
        Assert.Equal((accepted, -1), (receipt.Accepted, receipt.ChipsBalance));
    }

    /// <summary>
    /// Unlike the receipt state, these texts must match in case, so reward_granted is an Error, as
    /// are an empty text and null.
    /// </summary>
    [Theory]
    [InlineData("REWARD_NOT_AVAILABLE", TournamentRewardStatus.NotAvailable)]
    [InlineData("NO_REWARD", TournamentRewardStatus.NoReward)]
    [InlineData("REWARD_AVAILABLE", TournamentRewardStatus.Available)]
    [InlineData("REWARD_GRANTED", TournamentRewardStatus.Granted)]
    [InlineData("REWARD_ALREADY_GRANTED", TournamentRewardStatus.AlreadyGranted)]
    [InlineData("reward_granted", TournamentRewardStatus.Error)]
    [InlineData("", TournamentRewardStatus.Error)]
    [InlineData(null, TournamentRewardStatus.Error)]
    public void RewardTexts_MapExactly(string? text, TournamentRewardStatus status)
    {
        // Calling this on a null text works because it is an extension method, which receives null
        // as an ordinary argument.
        Assert.Equal(status, text.ToTournamentRewardStatus());
        Assert.Equal(status, new TournamentRewardResponse { status = text }.Status);
    }

    [Theory]
    [InlineData("coi", GameVariantId.Coinche)]
    [InlineData("ann", GameVariantId.VuzizoWithMelds)]
    [InlineData("con", GameVariantId.Contree)]
    [InlineData("bel", GameVariantId.Vuzizo)]
    [InlineData("xyz", GameVariantId.Vuzizo)]
    public void StatisticsVariants_AreReadFromTheirCodes(string code, GameVariantId variant) =>
        Assert.Equal(variant, new StatisticsResponse { variant = code }.Variant);

    [Fact]
    public void TheRestRecords_AreReadByTheFieldReader_WithTheirAccessors()
    {
        var grant = GraphQlJson.Read<BuyItemResponse>(
            """{ "goods": [ { "name": "chips", "balance": 900 } ], "state": "OK", "receipt": { "currency": "chips", "balance": 12 } }""",
            ParseKind.Utility)!;
        var statistics = GraphQlJson.Read<GameEventStatisticsResponse>("""{ "BEL_CONTRE_WIN_ROUND": 4, "BEL_WIN_OWN_ROUND": 9 }""", ParseKind.Utility)!;

        Assert.Equal(("chips", 900, "OK", 12), (grant.Goods![0].Name, grant.Goods[0].Balance, grant.State, grant.Receipt!.Balance));
        // The third counter is absent from the JSON and therefore reads as 0.
        Assert.Equal((4, 9, 0), (statistics.CoincheWins, statistics.ContractWin, statistics.CapotWin));
    }
}
