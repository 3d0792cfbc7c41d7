using System.Globalization;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Table.Seats;

/// <summary>
/// The text a seat's bubble shows for a bid: a text key to localize, or the goal as a plain number; and the trump whose
/// symbol goes with it, none when no trump is named.
/// </summary>
public sealed record BidText(string Text, bool IsKey, TrumpType? Trump)
{
    public const string PassKey = "playerView.pass";
    public const string VuzizoTakeKey = "playerView.announce_bel";
    public const string VuzizoWithMeldsTakeKey = "playerView.announce_ann";

    /// <summary>
    /// A pass in every variant; a take in the Vuzizo variants; in Coinche and Contrée the first of double, redouble,
    /// grand slam and solo grand slam that the offer carries, else its goal.
    /// </summary>
    public static BidText Of(BidOffer offer, GameVariantId variant)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.Pass)
        {
            return new BidText(PassKey, true, null);
        }

        var contree = variant == GameVariantId.Contree;
        return variant switch
        {
            GameVariantId.Vuzizo => new BidText(VuzizoTakeKey, true, offer.Trump),
            GameVariantId.VuzizoWithMelds => new BidText(VuzizoWithMeldsTakeKey, true, offer.Trump),
            _ when offer.Options.Contains(BidOption.Double) => new BidText(contree ? "announcement.DOUBLE.contree" : "announcement.DOUBLE", true, null),
            _ when offer.Options.Contains(BidOption.Redouble) => new BidText(contree ? "announcement.REDOUBLE.contree" : "announcement.REDOUBLE", true, null),
            _ when offer.Options.Contains(BidOption.GrandSlam) => new BidText("announcement.GRAND_SLAM", true, offer.Trump),
            _ when offer.Options.Contains(BidOption.SoloGrandSlam) => new BidText("announcement.SOLO_GRAND_SLAM", true, offer.Trump),
            _ => new BidText(offer.Goal.ToString(CultureInfo.InvariantCulture), false, offer.Trump),
        };
    }

    /// <summary>The text as shown, with <paramref name="localize"/> for keys.</summary>
    public string Resolve(Func<string, string> localize)
    {
        ArgumentNullException.ThrowIfNull(localize);
        return IsKey ? localize(Text) : Text;
    }
}
