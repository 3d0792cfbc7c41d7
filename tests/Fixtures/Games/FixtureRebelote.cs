using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Fixtures.Games;

/// <summary>
/// The King and Queen of trumps held together: the first of them played is announced "vuzizo", the second
/// "rebelote", and the holder then counts for the pair's points. Suit contracts only.
/// </summary>
internal sealed class FixtureRebelote
{
    private readonly BidOffer _contract;
    private readonly Dictionary<Player, int> _played = [];

    public FixtureRebelote(BidOffer contract, IEnumerable<Player> players)
    {
        _contract = contract;
        foreach (var player in players)
        {
            if (contract.Trump <= TrumpType.Clubs
                && player.Hand.Cards.Contains(new Card((CardSuitType)(int)contract.Trump, CardRankType.King))
                && player.Hand.Cards.Contains(new Card((CardSuitType)(int)contract.Trump, CardRankType.Queen)))
            {
                _played[player] = 0;
            }
        }
    }

    /// <summary>The holders who played both cards.</summary>
    public List<Player> Players => _played.Where(p => p.Value == 2).Select(p => p.Key).ToList();

    /// <summary>"vuzizo", "rebelote" or the empty text for a card about to be played.</summary>
    public string Announce(Player player, Card card)
    {
        if (!_played.TryGetValue(player, out var count) || !card.IsTrumpSuit(_contract.Trump)
            || card.Rank is not (CardRankType.King or CardRankType.Queen))
        {
            return "";
        }

        _played[player] = count + 1;
        return count == 0 ? "vuzizo" : "rebelote";
    }
}
