/*
 * Turns bid options into text and back through two switches whose names must match, or an option
 * is lost in the round trip.
 */
namespace Vuzizo.Rules.Bidding;

/// <summary>The wire names of the bid options and their reading back (case matters).</summary>
public static class BidOptionsExtensions
{
    /// <summary>
    /// An undefined number also gives "NONE".
    /// </summary>
    public static string BidOptionMessage(this BidOption option) => option switch
    {
        BidOption.GrandSlam => "GRAND_SLAM",
        BidOption.SoloGrandSlam => "SOLO_GRAND_SLAM",
        BidOption.Double => "DOUBLE",
        BidOption.Redouble => "REDOUBLE",
        _ => "NONE",
    };

    /// <summary>
    /// Null or unknown text yields None rather than throwing, as does "double".
    /// </summary>
    public static BidOption Option(string? text) => text switch
    {
        "GRAND_SLAM" => BidOption.GrandSlam,
        "SOLO_GRAND_SLAM" => BidOption.SoloGrandSlam,
        "DOUBLE" => BidOption.Double,
        "REDOUBLE" => BidOption.Redouble,
        _ => BidOption.None,
    };
}
