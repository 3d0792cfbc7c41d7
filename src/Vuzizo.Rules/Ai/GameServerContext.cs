using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Ai;

/// <summary>What the computer player sees of the game: the trick under way, the players and the round's completed tricks.</summary>
public class GameServerContext
{
    public GameServerContext(Trick currentTrick, IReadOnlyList<Player> players, IReadOnlyList<Trick> precedingTricks)
    {
        ArgumentNullException.ThrowIfNull(currentTrick);
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(precedingTricks);
        CurrentTrick = currentTrick;
        Players = players;
        PrecedingTricks = precedingTricks;
    }

    public Trick CurrentTrick { get; }

    public IReadOnlyList<Player> Players { get; }

    public IReadOnlyList<Trick> PrecedingTricks { get; }

    public BidOffer Contract => CurrentTrick.Contract
        ?? throw new InvalidOperationException("The computer player needs a trick played under a contract.");

    public TrickPlay? CurrentWinningPlay => CurrentTrick.CurrentWinningPlay;

    /// <summary>
    /// The player about to play: after the last card's player; on an empty trick the winner of the last preceding
    /// trick, and before the round's first trick the contract holder.
    /// </summary>
    public int NextPlayerIndex
    {
        get
        {
            var plays = CurrentTrick.PlaySpan;
            if (plays.Length > 0)
            {
                return (plays[^1].Player.Index + 1) % Players.Count;
            }

            if (PrecedingTricks.Count > 0)
            {
                return PrecedingTricks[^1].CurrentWinner?.Index
                    ?? throw new InvalidOperationException("A preceding trick of the round has no winner.");
            }

            return Contract.Player?.Index
                ?? throw new InvalidOperationException("The contract has no player.");
        }
    }

    public Player NextPlayer => Players[NextPlayerIndex];

    /// <summary>The trick is empty.</summary>
    public bool IsOpeningPlay() => CurrentTrick.PlayCount == 0;

    /// <summary>The trick holds three cards: the player plays the last one.</summary>
    public bool IsClosingPlay() => CurrentTrick.PlayCount == Trick.Size - 1;

    public bool IsContractHolder() => Contract.Player?.Index == NextPlayerIndex;

    public int GetRankOfCard(Card card) => card.GetResolvedRank(Contract.Trump);

    public int GetValueOfCard(Card card) => card.GetResolvedValue(Contract.Trump);

    /// <summary>A new list of the preceding tricks' cards followed by the current trick's.</summary>
    public List<Card> GetPlayedCards()
    {
        var cards = new List<Card>(Decks.Deck.Size);
        foreach (var trick in PrecedingTricks)
        {
            foreach (var play in trick.PlaySpan)
            {
                cards.Add(play.Card);
            }
        }

        foreach (var play in CurrentTrick.PlaySpan)
        {
            cards.Add(play.Card);
        }

        return cards;
    }
}
