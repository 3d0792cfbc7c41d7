/*
 * Pins how a bid's options change its multiplier and value, and how options are written to and
 * read from their wire names. Doubling options act on the multiplier alone, while slam options
 * replace the goal as the value. The wire names are checked in both directions, so a renamed
 * option has to change in the writer and the reader together.
 */
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Tests.Bidding;

public class BidOfferTests
{
    [Theory]
    [InlineData(new BidOption[0], 80, 1, 80)]
    [InlineData(new[] { BidOption.Double }, 80, 2, 80)]
    [InlineData(new[] { BidOption.Double, BidOption.Redouble }, 80, 4, 80)]
    [InlineData(new[] { BidOption.GrandSlam }, 80, 1, 250)]
    [InlineData(new[] { BidOption.SoloGrandSlam }, 80, 1, 500)]
    [InlineData(new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam, BidOption.Double }, 160, 2, 500)]
    public void MultiplierAndValue_FollowTheOptions(BidOption[] options, int goal, int multiplier, int value)
    {
        // In the last row the solo slam's 500 wins over both the grand slam's 250 and the goal of
        // 160, and the double leaves that value alone.
        var offer = new BidOffer(null, false, TrumpType.Hearts, goal, [.. options]);
        Assert.Equal(multiplier, offer.Multiplier);
        Assert.Equal(value, offer.Value);
    }

    [Fact]
    public void AnOfferWithoutOptions_HasAUsableEmptyList_AndTheVuzizoServerGoalIsZero()
    {
        var offer = new BidOffer(null, false, TrumpType.Spades, 82);
        // Adding works only if an offer built without options holds a growable list of its own,
        // not null or a fixed-size array.
        offer.Options.Add(BidOption.Double);
        offer.SetVuzizoServerGoal();

        Assert.Equal(2, offer.Multiplier);
        Assert.Equal(0, offer.Goal);
        Assert.Empty(new BidChoice(null, null, null).Goals);
    }

    [Theory]
    [InlineData(BidOption.GrandSlam, "GRAND_SLAM")]
    [InlineData(BidOption.SoloGrandSlam, "SOLO_GRAND_SLAM")]
    [InlineData(BidOption.Double, "DOUBLE")]
    [InlineData(BidOption.Redouble, "REDOUBLE")]
    public void OptionWireNames_ReadBack(BidOption option, string text)
    {
        Assert.Equal(text, option.BidOptionMessage());
        Assert.Equal(option, BidOptionsExtensions.Option(text));
    }

    [Theory]
    [InlineData("double")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("NONE")]
    public void Option_IsCaseSensitive_AndGivesNoneForAnythingElse(string? text) =>
        Assert.Equal(BidOption.None, BidOptionsExtensions.Option(text));

    [Fact]
    public void BidOptionMessage_OfNone_IsNONE() => Assert.Equal("NONE", BidOption.None.BidOptionMessage());
}
