/*
 * Builds a bid from each row's variant, pass flag and options, passes it to `BidText.Of`, and
 * compares the text, the trump and the resolved wording with what the row expects.
 */
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Seats;

namespace Vuzizo.Tests.Table.Seats;

/// <summary>What a seat's bubble says for a bid, in each variant; in Coinche and Contrée the options are tested double first.</summary>
public sealed class BidTextTests
{
    /// <summary>
    /// The rows also fix the precedence: a pass wins over its options, and double or redouble wins
    /// over a slam and hides the trump. The number shows in Coinche and Contrée when no option has
    /// a text of its own, which includes `BidOption.None`.
    /// </summary>
    public static TheoryData<GameVariantId, bool, BidOption[], string, TrumpType?> Bids() => new()
    {
        { GameVariantId.Vuzizo, true, [], "playerView.pass", null },
        { GameVariantId.Coinche, true, [BidOption.Double], "playerView.pass", null },
        { GameVariantId.Vuzizo, false, [], "playerView.announce_bel", TrumpType.Hearts },
        { GameVariantId.VuzizoWithMelds, false, [], "playerView.announce_ann", TrumpType.Hearts },
        { GameVariantId.Coinche, false, [BidOption.Double, BidOption.GrandSlam], "announcement.DOUBLE", null },
        { GameVariantId.Contree, false, [BidOption.Double], "announcement.DOUBLE.contree", null },
        { GameVariantId.Coinche, false, [BidOption.Redouble], "announcement.REDOUBLE", null },
        { GameVariantId.Contree, false, [BidOption.Redouble, BidOption.SoloGrandSlam], "announcement.REDOUBLE.contree", null },
        { GameVariantId.Coinche, false, [BidOption.GrandSlam, BidOption.SoloGrandSlam], "announcement.GRAND_SLAM", TrumpType.Hearts },
        { GameVariantId.Contree, false, [BidOption.SoloGrandSlam], "announcement.SOLO_GRAND_SLAM", TrumpType.Hearts },
        { GameVariantId.Coinche, false, [], "110", TrumpType.Hearts },
        { GameVariantId.Contree, false, [BidOption.None], "110", TrumpType.Hearts },
    };

    [Theory]
    [MemberData(nameof(Bids))]
    public void ABid_ShowsTheTextOfItsVariantAndFirstOption(GameVariantId variant, bool pass, BidOption[] options, string text, TrumpType? trump)
    {
        // Each offer carries 110, passes too, so a row expecting other words also proves that the
        // number was passed over.
        var offer = new BidOffer(null, pass, pass ? TrumpType.None : TrumpType.Hearts, 110, [.. options]);

        var said = BidText.Of(offer, variant);

        Assert.Equal((text, trump), (said.Text, said.Trump));
        Assert.Equal(said.IsKey ? "[" + text + "]" : text, said.Resolve(key => "[" + key + "]"));
    }
}
