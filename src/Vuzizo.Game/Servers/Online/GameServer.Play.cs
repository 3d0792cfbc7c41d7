/*
 * Plays out the rounds of an online game: dealing, bidding, the contract, tricks, melds and
 * scores. Each handler checks and converts its message on arrival, then queues the visible steps
 * with delays so that they follow one another at a readable pace. PlayMade is the way in for the
 * local player's card, which the server later reports back to OnPlayedCard like everyone else's.
 * The handlers share _contract, _proposedTrump, _currentTrick, _trickCount and _scores, and the
 * queued steps move _currentGamePhase, on which the turn time depends. Data that would leave the
 * model incomplete ends the game through BrokenGame.
 */
using Framework.Core.V1;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Online;

public sealed partial class GameServer
{
    /// <summary>The local player plays a card: into the open trick (a new one when none is open), then to the server.</summary>
    public void PlayMade(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);
        // A trick that is done stays in _currentTrick until the next one begins, so both null and
        // IsDone mean that a new trick is needed.
        if (_currentTrick is null || _currentTrick.IsDone)
        {
            Queue(0f, BeginTrick);
        }

        Queue(0f, () =>
        {
            if (LocalPlayer is { } local && _currentTrick is { } trick)
            {
                local.OnEndTurn();
                trick.MakePlay(card, local);
            }
        });
        // The card is sent without waiting for the queued steps. When the server reports it back,
        // OnPlayedCard finds it already in the trick and does not play it again.
        SendEvent(new PlayCardMessage(card));
    }

    private void BeginTrick()
    {
        // The count goes back to 0 at the end of a round, so this is true only for the first trick
        // of each round.
        var first = _trickCount == 0;
        _trickCount++;
        _currentTrick = new Trick(_contract, first);
        Fire(new BeginTrickSignal(_currentTrick));
    }

    private void DealBeforeBidding(DealMessage deal)
    {
        if (!IsSeat(deal.dealer))
        {
            BrokenGame($"The deal names dealer {deal.dealer}, not a seat");
            return;
        }

        var dealer = ToLocalIndex(deal.dealer);
        var sizes = GameModeSettings?.CardsBeforeBidding ?? [];
        // The lists are built before anything is queued, so a broken deal never resets the hands.
        // Packet sizes of 3 and 2, for example, call for 5 cards per seat.
        var lists = CardLists(deal, sizes.Sum(), _ => false, "before bidding");
        if (lists is null)
        {
            return;
        }

        Queue(1.6f, () =>
        {
            for (var seat = 0; seat < Seats; seat++)
            {
                if (_players[seat] is { } player)
                {
                    player.Hand.Reset();
                }
                else
                {
                    Track($"No player found in deal before bidding for local player index {seat} and server index {ToServerIndex(seat)}");
                }
            }

            // The seat after the dealer opens the round; the remainder wraps the last seat round
            // to 0.
            if (_players[(dealer + 1) % Seats] is { } first)
            {
                Fire(new RoundStartSignal(Deck.BlankDeck(_services.Random), first));
            }
        });
        Deal(lists, sizes, dealer);
        Queue(0f, () => Fire(new CommunicationChanged(false)));
        _proposedTrump = deal.faceUpCard?.Card ?? _proposedTrump;
        if (_proposedTrump is { } proposed)
        {
            Queue(1f, () => Fire(new TrumpCardProposedSignal(proposed)));
        }
    }

    private void DealAfterBidding(DealMessage deal)
    {
        // GameEnd is the phase before a game starts and after the table is left, so such a deal
        // has no hands to go to.
        if (_currentGamePhase == GamePhase.GameEnd)
        {
            Log.Info("GameServer ## DealAfterBidding ## No game running.");
            return;
        }

        if (!IsSeat(deal.dealer))
        {
            BrokenGame($"The deal names dealer {deal.dealer}, not a seat");
            return;
        }

        var sizes = GameModeSettings?.CardsAfterBidding ?? [];
        var taker = _contract?.Player;
        // The taker already receives the turned-up card in OnContractDefined, so his list starts
        // with an empty place. Without a contract the taker is null and matches no seat, because
        // CardLists skips empty seats before asking.
        var lists = CardLists(deal, sizes.Sum(), seat => _proposedTrump is not null && ReferenceEquals(_players[seat], taker), "after bidding");
        if (lists is not null)
        {
            Deal(lists, sizes, ToLocalIndex(deal.dealer));
        }
    }

    // One list of places per seat (none for an empty seat): an empty place first where the turned-up card was already
    // given, then the local player's new cards or blank cards. A deal short of the local player's cards is a broken game.
    private List<Card?>?[]? CardLists(DealMessage deal, int count, Func<int, bool> startsWithEmptyPlace, string when)
    {
        var lists = new List<Card?>?[Seats];
        for (var seat = 0; seat < Seats; seat++)
        {
            if (_players[seat] is null)
            {
                Track($"No player found in deal {when} for local player index {seat} and server index {ToServerIndex(seat)}");
                continue;
            }

            var list = new List<Card?>(count);
            if (startsWithEmptyPlace(seat))
            {
                list.Add(null);
            }

            // An empty place counts towards the total: of 3 cards, a taker who holds the turned-up
            // one needs only 2 new ones.
            var needed = count - list.Count;
            if (seat == 0)
            {
                // A card whose suit or rank does not read is no card the local player could hold.
                var cards = MessageCard.ToCards(deal.newCards).Where(c => c.Suit != CardSuitType.None && c.Rank != CardRankType.None).ToList();
                // Too few readable cards end the game and return null, on which both callers stop;
                // surplus cards are dropped by Take.
                if (cards.Count < needed)
                {
                    BrokenGame($"The deal {when} gives the local player {cards.Count} cards of the {needed} it needs");
                    return null;
                }

                list.AddRange(cards.Take(needed));
            }
            else
            {
                // Only the local player's cards are read from the message, so the other hands are
                // filled with blanks to the right count.
                for (var n = 0; n < needed; n++)
                {
                    list.Add(Card.Blank);
                }
            }

            lists[seat] = list;
        }

        return lists;
    }

    // The packets of one size go round the table from the seat after the dealer before the next size starts.
    private void Deal(List<Card?>?[] lists, List<int> sizes, int dealer)
    {
        // Counts the places used up per seat, not the cards given, so that an empty place shifts
        // nothing.
        var taken = new int[Seats];
        foreach (var size in sizes)
        {
            for (var k = 1; k <= Seats; k++)
            {
                var seat = (dealer + k) % Seats;
                if (lists[seat] is not { } list || _players[seat] is not { } player)
                {
                    continue;
                }

                // OfType drops the empty place, making that packet one card smaller. With sizes 3
                // and 2 and the list empty, a, b, c, d, the taker gets a and b, then c and d.
                var packet = list.Skip(taken[seat]).Take(size).OfType<Card>().ToList();
                taken[seat] += size;
                Queue(0.25f, () => player.Hand.AddCards(packet));
            }
        }
    }

    private void OnBidChoice(BidChoiceMessage message)
    {
        var choice = message.Choice;
        Queue(0f, () =>
        {
            if (MakeBidSignal is not { } signal)
            {
                Track("No make-bid signal set for the bid choice");
                return;
            }

            // The signal object is reused for every bid, so it is filled in only when the step
            // runs, right before it is fired.
            signal.BidChoice = choice;
            signal.TurnTimer = TurnTime;
            Fire(signal);
            StartTurnTimer();
        });
    }

    private void OnBidStatus(BidStatusMessage status)
    {
        var offer = status.NewOffer;
        if (offer is null)
        {
            Track("Could not parse bid status new offer");
            return;
        }

        // An unknown bidder leaves the offer without a player; the offer is still announced, only
        // the end of turn is skipped.
        var player = Seat(status.lastBidder);
        offer.Player = player;
        Queue(0.7f, () =>
        {
            Fire(new OfferMadeSignal(offer));
            player?.OnEndTurn();
        });
    }

    private void OnContractDefined(ContractDefinedMessage message)
    {
        var contract = message.Contract;
        contract.Player = Seat(message.OwnerIndex);
        // Unlike an offer, a contract needs its owner: he receives the turned-up card and is
        // matched as taker in the second deal.
        if (contract.Player is null)
        {
            BrokenGame($"The contract names owner {message.OwnerIndex}, who is not at the table");
            return;
        }

        // Set at once rather than in the queue, because DealAfterBidding reads the taker as soon
        // as its message arrives.
        _contract = contract;
        if (_scores is not null)
        {
            _scores.Contract = contract;
        }

        Queue(0.9f, () =>
        {
            Fire(new CommunicationChanged(true));
            Fire(new ContractSetSignal(contract));
            // The phase changes inside the queue, so steps queued before this one still get the
            // bidding time and later ones the playing time.
            _currentGamePhase = GamePhase.Trick;
        });
        if (_proposedTrump is { } proposed)
        {
            var taker = contract.Player;
            Queue(1f, () => taker.Hand.AddCard(proposed));
        }
    }

    private void OnPlayChoice(PlayChoiceMessage message)
    {
        var playable = message.PlayableCards;
        var meld = message.Meld;
        Queue(0f, () =>
        {
            if (LocalPlayer is not { } local)
            {
                return;
            }

            // The last card leaves no choice, so it is sent straight away without a signal or a
            // timer. It is not put into the trick here; OnPlayedCard does that when the server
            // reports it.
            if (local.Hand.Cards.Count == 1 && playable.Count > 0)
            {
                SendEvent(new PlayCardMessage(playable[0]));
                return;
            }

            Fire(new MakePlaySignal(playable, meld));
            StartTurnTimer();
        });
    }

    private void OnPlayedCard(PlayedCardMessage message)
    {
        if (message.LastCard is not { } card || !IsSeat(message.lastPlayer))
        {
            Track($"Could not read the played card of server index {message.lastPlayer}");
            return;
        }

        var seat = ToLocalIndex(message.lastPlayer);
        // The same first and last player means that this card leads a trick.
        if (message.firstPlayer == message.lastPlayer)
        {
            // Checked when the step runs: the trick before may still be filling up in the queue, and a card the
            // local player sent by itself (no play of its own made) must open a new trick, not join the last one.
            Queue(0f, () =>
            {
                // Another seat's lead always opens a new trick. For local seat 0, PlayMade may
                // have opened it already, and a second one would split the trick.
                if (seat != 0 || _currentTrick is null || _currentTrick.IsDone)
                {
                    BeginTrick();
                }
            });
        }

        var announcement = message.announcement?.ToLowerInvariant();
        var meld = announcement switch
        {
            "vuzizo" => new Meld(MeldType.Vuzizo),
            "rebelote" => new Meld(MeldType.Rebelote),
            _ => null,
        };
        // A missing list counts as 0 cards, so the trick is taken as still filling. Only a card
        // from seat 3 in such a trick skips the 0.4 second pause.
        var trickFilling = (message.playedCards?.Count ?? 0) < Seats;
        Queue(seat == 3 && trickFilling ? 0f : 0.4f, () =>
        {
            // An empty seat gets a robot on the spot, so that the card still has a player and the
            // trick can go on.
            if (_players[seat] is not { } player)
            {
                Track($"No player found in player played card delayed issuer for local player index {seat} and server index {message.lastPlayer}");
                player = Robot(seat, seat - 1);
                _players[seat] = player;
            }

            if (_currentTrick is null)
            {
                BeginTrick();
            }

            var trick = _currentTrick!;
            // The local player's card is normally in the trick since PlayMade, so neither the play
            // nor the end of turn is repeated.
            if (!trick.Plays.Any(p => p.Card == card))
            {
                player.OnEndTurn();
                trick.MakePlay(card, player);
            }

            if (meld is not null)
            {
                meld.Player = player;
                Fire(new MeldShownSignal(meld));
            }
        });
    }

    private void OnShownMeld(ShownMeldMessage message)
    {
        var meld = message.Meld;
        if (meld is null)
        {
            Track("Could not parse the shown meld");
            return;
        }

        meld.Player = Seat(message.playerIndex);
        Queue(2f, () => Fire(new MeldShownSignal(meld)));
    }

    private void OnMeldsAtStake(MeldsAtStakeMessage message)
    {
        var result = message.Result;
        var player = Seat(message.PlayerIndex);
        // The owner is set on each meld before the result is queued, so listeners to the signal
        // find it filled in; a missing list counts as no melds.
        foreach (var meld in result.Melds ?? [])
        {
            meld.Player = player;
        }

        Queue(0f, () => Fire(new MeldResultSignal(result)));
    }

    private void OnTrickEnd()
    {
        // An empty step that only adds half a second, leaving the last card visible before the
        // trick is scored.
        Queue(0.5f, () => { });
        Queue(0.1f, () =>
        {
            if (_currentTrick is { } trick)
            {
                // The trick is scored but stays current; its IsDone state is what makes the next
                // lead open a new one.
                _scores?.AddTrick(trick);
                Fire(new EndTrickSignal(trick));
            }
        });
    }

    private void OnRoundEnd(RoundEndMessage message)
    {
        // Seats are checked before conversion because ToLocalIndex takes a remainder, which could
        // turn an index beyond the table into a valid-looking seat.
        if (message.roundResults?.Any(r => r?.playersIndex?.Any(s => !IsSeat(s)) == true) == true)
        {
            BrokenGame($"Round {message.roundIndex} names a seat that is not at the table");
            return;
        }

        message.ToLocalIndex(ToLocalIndex);
        // A result counts only with a score and at least one player, and both team 0 and team 1
        // must be present. If only team 1 qualifies, the game ends with team 0 named as missing.
        var teams = (message.roundResults ?? []).Where(r => r?.roundScore is not null && r.playersIndex is { Count: > 0 }).Select(r => r.Team).Distinct().ToList();
        if (!teams.Contains(0) || !teams.Contains(1) || _scores is null)
        {
            BrokenGame($"Round {message.roundIndex} lacks the score of team {(teams.Contains(0) ? 1 : 0)}");
            return;
        }

        var scores = _scores;
        // Resetting the trick count and the phase in this step prepares the next round: its first
        // trick is marked as first, and turns use the bidding time again.
        Queue(8f, () =>
        {
            scores.AddRoundScores(message);
            _trickCount = 0;
            Fire(new EndRoundSignal(scores, message.roundIndex, message.last));
            _currentGamePhase = GamePhase.Bidding1;
        });
        // Queued after the results step, so the next round is requested only once this one has
        // been scored.
        Queue(0f, () => SendEvent(new NextRoundMessage()));
    }

    private void OnGameEnd()
    {
        ServerGameEnded = true;
        Fire(new GameEndTimestampSetSignal(_services.Clock.LocalNow));
        var scores = _scores;
        var info = GameInformation;
        // Measured when the message arrives, so queued delays do not count. It runs from JoinTable
        // in milliseconds: 90.5 seconds give 90500.
        var duration = (int)((_services.Clock.RealTimeSinceStart - _startGameTs) * 1000);
        Queue(0f, () =>
        {
            _currentGamePhase = GamePhase.RoundEnd;
            // Without game information or scores only the phase changes, and no end signal is
            // fired.
            if (info is null || scores is null)
            {
                return;
            }

            // A tournament game fires its own end signal first, then the general one as well.
            if (info.Type == GameType.Tournament)
            {
                Fire(new EndTournamentGameSignal(info, scores, false));
            }

            Fire(new EndGameSignal(scores, info, duration));
        });
    }
}
