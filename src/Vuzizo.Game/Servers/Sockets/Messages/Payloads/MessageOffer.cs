using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A bid as the server reports it, by server seat.</summary>
public class MessageOffer
{
    public int playerIndex;
    public bool pass;
    public string? trump;
    public int goal;
    public List<string>? options;

    /// <summary>The offer without player: the parsed trump (<c>None</c> when empty), goal and options.</summary>
    public BidOffer BidOffer => new(null, pass, TrumpTypeExtensions.Trump(trump), goal, ParseOptions(options));

    internal static List<BidOption> ParseOptions(IEnumerable<string>? names) =>
        (names ?? []).Select(BidOptionsExtensions.Option).ToList();
}
