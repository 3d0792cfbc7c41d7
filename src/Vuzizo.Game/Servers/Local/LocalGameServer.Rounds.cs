using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Servers.Local;

public abstract partial class LocalGameServer
{
    /// <summary>A new deal: a fresh deck, empty hands, no contract; the round's starter bids first.</summary>
    public virtual void StartRound()
    {
        RoundIndex++;
        _melds.StartRound();
        Offers.Clear();
        Contract = null;
        Deck = Deck.ForRound(
            _localStorageManager.IsDevelopmentBuild,
            _localStorageManager.HasActiveCheatDeck,
            _localStorageManager.GetCheatDeckId(),
            _roundStarter,
            GameSettings,
            _random);
        _currentTrick = null;
        foreach (var player in _players)
        {
            player.Hand.Reset();
        }

        CurrentGamePhase = GamePhase.DealBeforeBidding;
        ActivePlayer = _roundStarter;
        Fire(new RoundStartSignal(Deck, _roundStarter));
        NextStep();
    }

    /// <summary>Queues the packets dealt before the auction.</summary>
    public virtual void DealBeforeBidding()
    {
        foreach (var size in GameSettings.CardsBeforeBidding)
        {
            DealToEveryone(_ => size);
        }
    }

    /// <summary>Queues the packets dealt after the auction.</summary>
    public virtual void DealAfterBidding()
    {
        foreach (var size in GameSettings.CardsAfterBidding)
        {
            DealToEveryone(_ => size);
        }
    }

    /// <summary>Queues one packet of <paramref name="amount"/> cards off the deck into the player's hand.</summary>
    public void DealCards(Player player, int amount) =>
        Schedule(() => Deck.DealCards(player, amount), LocalGameServerDelays.CardDeal);

    /// <summary>A failed auction: after a pause the next seat starts a new deal.</summary>
    public void RestartRound() =>
        Schedule(
            () =>
            {
                ActivePlayer = PassTurn(ActivePlayer);
                TurnStarter = ActivePlayer;
                _roundStarter = ActivePlayer;
                StartRound();
            },
            LocalGameServerDelays.RoundStart);

    /// <summary>Records who holds King and Queen of trumps (under all trumps, of each suit) for the announcement and the scores.</summary>
    public void CalculateRebelotePlayers()
    {
        var scores = RequireScores();
        _rebelotePlayerBySuit.Clear();
        var trump = RequireContract().Trump;
        if (trump == TrumpType.None)
        {
            return;
        }

        for (var suit = CardSuitType.Diamonds; suit <= CardSuitType.Clubs; suit++)
        {
            if (trump != TrumpType.All && (int)trump != (int)suit)
            {
                continue;
            }

            var holder = _players.FirstOrDefault(p => HoldsKingAndQueen(p, suit));
            if (holder is not null)
            {
                _rebelotePlayerBySuit[suit] = holder;
                scores.RebelotePlayers.Add(holder);
            }
        }
    }

    /// <summary>The player who held King and Queen of that suit when the cards were dealt, if it counts this round.</summary>
    public Player? GetRebelotePlayerBySuit(CardSuitType suit) => _rebelotePlayerBySuit.GetValueOrDefault(suit);

    /// <summary>A King or Queen that belongs to a vuzizo-rebelote pair under the contract.</summary>
    public bool IsRebeloteCard(Card card)
    {
        var trump = RequireContract().Trump;
        if (card.Rank is not (CardRankType.King or CardRankType.Queen) || trump == TrumpType.None)
        {
            return false;
        }

        return trump == TrumpType.All || card.IsTrumpSuit(trump);
    }

    /// <summary>After the card left the hand: announces vuzizo for the pair's first card and rebelote for its second.</summary>
    public void CheckRebeloteAnnounce(Card card)
    {
        // Under all trumps a player may hold the pair of one suit only; a lone King or Queen of another suit is no announcement.
        if (!IsRebeloteCard(card) || !ReferenceEquals(GetRebelotePlayerBySuit(card.Suit), ActivePlayer))
        {
            return;
        }

        var player = ActivePlayer;
        var holdsOther = player.Hand.Cards.Any(c =>
            c.Suit == card.Suit && c.Rank is CardRankType.King or CardRankType.Queen && IsRebeloteCard(c));
        Fire(new MeldShownSignal(new Meld(holdsOther ? MeldType.Vuzizo : MeldType.Rebelote) { Player = player }));
    }

    /// <summary>The game is over: the winnings go to the local player's team if it won, and the end is announced.</summary>
    public void EndGame()
    {
        CurrentGamePhase = GamePhase.GameEnd;
        Schedule(
            () =>
            {
                var scores = RequireScores();
                if (scores.WinningTeam == 0)
                {
                    _inventoryService.ChipBalance += (long)GameInformation.Winnings;
                }

                var duration = (int)((_clock.RealTimeSinceStart - _startGameTs) * 1000);
                Fire(new EndGameSignal(scores, GameInformation, duration));
            },
            LocalGameServerDelays.EndGame);
    }

    protected void DealToEveryone(Func<Player, int> packetSize)
    {
        var player = TurnStarter;
        for (var n = 0; n < _players.Count; n++)
        {
            DealCards(player, packetSize(player));
            player = PassTurn(player);
        }
    }

    private static bool HoldsKingAndQueen(Player player, CardSuitType suit) =>
        player.Hand.Cards.Contains(new Card(suit, CardRankType.King)) && player.Hand.Cards.Contains(new Card(suit, CardRankType.Queen));

    /// <summary>The base auction's handling of an offer: every pass (and, in the variants, only passes) ends here.</summary>
    protected void CountOffer(BidOffer offer)
    {
        StopTurn();
        offer.Player = ActivePlayer;
        Offers.Add(offer);
        Schedule(
            () =>
            {
                Fire(new OfferMadeSignal(offer));
                PassTurn();
                NextStep();
            },
            LocalGameServerDelays.Bidding);
    }
}
