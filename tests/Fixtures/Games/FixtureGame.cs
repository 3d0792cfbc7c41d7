/*
 * Plays one game from the joins to "gameEnd". Run loops over deals: Deal hands out cards and holds
 * the auction, PlayTricks plays the contract and feeds the scores, and SendRoundEnd reports the
 * result, until the scores say the round was the last. The local seat's moves come through
 * AwaitClient, the other seats' from FixtureBot. Send and AwaitClient throw once the table is
 * stopping, which unwinds Run from any depth. Faults, round totals and the ended flag can be read
 * from another thread while the game runs, hence the locks and the volatile access.
 */
using System.Diagnostics;
using Engine.Randomness;
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Fixtures.Games;

/// <summary>
/// A whole game at a fixture table, dealt and refereed with the app's own rules (deck, legal play, melds, scoring)
/// on the server's seats 0 to 3, the client at <see cref="TableOptions.LocalSeat"/> and fixture computer players in
/// the others. It speaks the table socket's messages in the server's order: the joins and the game start, then per
/// deal "dealBeforeBids", the auction, "contractDefined", "dealAfterBids", eight tricks of "nextTurn", "playChoice"
/// (the client's turns), "showMeld", "playedCard" and "trickEnd", "meldsAtStake" after the first, "roundEnd", and at
/// last "gameEnd". What the client does wrong (a card or bid it was not offered) is noted in <see cref="Faults"/>.
/// </summary>
public sealed class FixtureGame
{
    private bool _ended;
    private readonly FixtureTable _table;
    private readonly TableOptions _options;
    private readonly GameModeSettings _settings;
    private readonly IRandom _random;
    private readonly Player[] _players = new Player[4];
    private readonly List<string> _faults = [];
    private readonly List<(int Team0, int Team1)> _roundTotals = [];
    private readonly LocalGameServerScores _scores;

    internal FixtureGame(FixtureTable table, TableOptions options)
    {
        _table = table;
        _options = options;
        _settings = options.Settings();
        // The first dealer, the deck and the bots' cards all draw from this one source. An extra
        // draw, such as a card played for a client that timed out, shifts everything drawn after
        // it.
        _random = new SeededRandom(options.Seed);
        for (var seat = 0; seat < 4; seat++)
        {
            _players[seat] = new Player(seat, seat != options.LocalSeat);
        }

        _scores = new LocalGameServerScores(_settings.TargetScore, _players);
    }

    public GameVariantId Variant => _settings.Variant;

    public int LocalSeat => _options.LocalSeat;

    /// <summary>How the table plays, its partner included.</summary>
    public TableOptions Options => _options;

    public int TargetScore => _settings.TargetScore;

    /// <summary>The client's faults: cards or bids outside what it was offered.</summary>
    public IReadOnlyList<string> Faults
    {
        // Returns a copy made under the lock, so a caller can go through it while the game adds
        // more.
        get
        {
            lock (_faults)
            {
                return [.. _faults];
            }
        }
    }

    /// <summary>Both server teams' round totals (team 0: seats 0 and 2), one pair per played round.</summary>
    public IReadOnlyList<(int Team0, int Team1)> RoundTotals
    {
        get
        {
            lock (_roundTotals)
            {
                return [.. _roundTotals];
            }
        }
    }

    /// <summary>A server team's game total so far.</summary>
    public int TeamTotal(int serverTeam) => RoundTotals.Sum(r => serverTeam == 0 ? r.Team0 : r.Team1);

    /// <summary>The game total of the client's team and of the other team.</summary>
    public (int Local, int Other) TotalsForClient => (TeamTotal(LocalSeat % 2), TeamTotal(1 - LocalSeat % 2));

    public bool Ended
    {
        get => Volatile.Read(ref _ended);
        private set => Volatile.Write(ref _ended, value);
    }

    /// <summary>Deals tried, also those that everybody passed.</summary>
    public int Deals { get; private set; }

    internal void AddFault(string text)
    {
        lock (_faults)
        {
            _faults.Add(text);
        }
    }

    /// <summary>
    /// Checks for a stop first, so a stopping table ends the game at its next message.
    /// </summary>
    internal void Send(string key, JObject? members = null)
    {
        _table.Stopping.ThrowIfCancellationRequested();
        _table.Send(key, members);
    }

    /// <summary>The client's next event of <paramref name="eventName"/>; null when its turn ran out or it said so.</summary>
    internal JObject? AwaitClient(string eventName, Action<JObject>? other = null)
    {
        // One clock covers the whole wait, so other events do not prolong the turn: with a limit
        // of 10 seconds, an unrelated event after 4 leaves 6.
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var remaining = _options.TurnTimeout - clock.Elapsed;
            var e = remaining > TimeSpan.Zero ? _table.NextGameEvent(remaining) : null;
            // Comes before the null test, so that a stopping table ends the game instead of
            // counting as a turn that ran out.
            _table.Stopping.ThrowIfCancellationRequested();
            if (e is null || (string?)e["eventName"] == "clientTurnTimeout")
            {
                return null;
            }

            if ((string?)e["eventName"] == eventName)
            {
                return e;
            }

            // Events of another name go to the callback, or are dropped without one, and the wait
            // goes on.
            other?.Invoke(e);
        }
    }

    internal void Run()
    {
        SendJoins();
        var dealer = _random.Range(0, 4);
        var roundIndex = 0;
        while (true)
        {
            Deals++;
            var contract = Deal(dealer);
            // A deal that everybody passed counts in Deals but not in roundIndex, and sends no
            // "roundEnd"; the next dealer simply deals again.
            if (contract is not null)
            {
                PlayTricks(contract, dealer);
                roundIndex++;
                // Valid only after PlayTricks, which has by now given the round's last trick to
                // the scores.
                var last = _scores.IsLastRound;
                SendRoundEnd(roundIndex, last);
                if (last)
                {
                    // The callback runs while Ended is still false, but RoundTotals already holds
                    // the final round.
                    _options.GameEnding?.Invoke(this);
                    // Ended before the client hears the end: a test that reads it once the client's game is over runs
                    // on another thread than the table's.
                    Ended = true;
                    Send("gameEnd");
                    return;
                }
            }

            dealer = (dealer + 1) % 4;
        }
    }

    private void SendJoins()
    {
        // These objects go into several messages. Json.NET clones a token that already has a
        // parent, so they can be used again.
        var users = Enumerable.Range(0, 4).Select(User).ToList();
        Send("alreadyJoined", new JObject { ["value"] = new JArray(users.Where((_, seat) => seat != LocalSeat)) });
        Send("tableJoined", new JObject { ["value"] = users[LocalSeat] });
        _table.Stopping.ThrowIfCancellationRequested();
        // Runs between the joins and "gameStart". The stop check above is needed because the
        // callback does not go through Send.
        _options.GameStarting?.Invoke(this);
        Send("gameStart", new JObject
        {
            ["value"] = new JObject { ["players"] = new JArray(users), ["variantScore"] = _settings.TargetScore },
        });
    }

    /// <summary>
    /// An object from TableUser takes precedence; the default below is used only when it gives
    /// null.
    /// </summary>
    private JObject User(int seat) => TeamMatches.FixturePartner.TableUser(_options, seat) ?? new()
    {
        ["userId"] = seat == LocalSeat ? _table.UserId : "robot-" + seat,
        ["facebookId"] = "",
        ["index"] = seat,
        ["username"] = seat == LocalSeat ? "You" : "Robot " + seat,
        ["avatarUrl"] = "",
        ["ai"] = seat != LocalSeat,
    };

    // Deals, runs the auction and deals the rest; null when nobody took.
    private BidOffer? Deal(int dealer)
    {
        // The players live as long as the game, so the hand and score of the previous deal must be
        // cleared.
        foreach (var player in _players)
        {
            player.Hand.Reset();
            player.Score = 0;
        }

        var deck = Deck.StandardDeck(_random);
        DealPackets(deck, dealer, _settings.CardsBeforeBidding, _ => 0);
        var vuzizo = FixtureAuction.IsVuzizo(Variant);
        // Turned up after the first packets and before the rest. It stays null in Coinche, and the
        // tests on it below choose the Vuzizo steps.
        var faceUp = vuzizo ? deck.PopTopCard() : null;
        var before = new JObject { ["dealer"] = dealer, ["newCards"] = GameWire.CardArray(_players[LocalSeat].Hand.Cards) };
        if (faceUp is not null)
        {
            before["faceUpCard"] = GameWire.CardObject(faceUp);
        }

        Send("dealBeforeBids", new JObject { ["value"] = before });
        var auction = new FixtureAuction(this, _players);
        var contract = faceUp is not null ? auction.RunVuzizo(dealer, faceUp) : auction.RunCoinche(dealer);
        if (contract is null)
        {
            return null;
        }

        var taker = contract.Player!;
        Send("contractDefined", new JObject
        {
            ["value"] = new JObject
            {
                ["owner"] = taker.Index,
                ["trump"] = GameWire.TrumpName(contract.Trump),
                ["goal"] = contract.Goal,
                ["options"] = new JArray(contract.Options.Select(GameWire.OptionName)),
            },
        });
        if (faceUp is not null)
        {
            // The taker gets the turned-up card now and one card fewer from each later packet.
            // With a packet of 3 the taker is dealt 2, which makes 3 like the other seats.
            taker.Hand.AddCard(faceUp);
        }

        // Counted after the turned-up card was added, so when the client is the taker
        // "dealAfterBids" leaves that card out. The Skip below relies on dealt cards going to the
        // end of the hand.
        var localBefore = _players[LocalSeat].Hand.Cards.Count;
        DealPackets(deck, dealer, _settings.CardsAfterBidding, seat => faceUp is not null && seat == taker.Index ? 1 : 0);
        Send("dealAfterBids", new JObject
        {
            ["value"] = new JObject
            {
                ["dealer"] = dealer,
                ["newCards"] = GameWire.CardArray(_players[LocalSeat].Hand.Cards.Skip(localBefore)),
            },
        });
        return contract;
    }

    /// <summary>
    /// Goes round the table once per packet size, starting after the dealer. Sizes 3 and 2 with
    /// dealer 0 give seats 1, 2, 3 and 0 three cards each, then two each.
    /// </summary>
    private void DealPackets(Deck deck, int dealer, List<int> sizes, Func<int, int> fewer)
    {
        foreach (var size in sizes)
        {
            for (var k = 1; k <= 4; k++)
            {
                var seat = (dealer + k) % 4;
                deck.DealCards(_players[seat], size - fewer(seat));
            }
        }
    }

    private void PlayTricks(BidOffer contract, int dealer)
    {
        // The scores need the contract before the first TrickEnded call.
        _scores.Contract = contract;
        var melds = new AnnouncedMelds();
        var shown = new HashSet<int>();
        var rebelote = new FixtureRebelote(contract, _players);
        var leader = (dealer + 1) % 4;
        for (var t = 0; t < Variables.MaxHandSize; t++)
        {
            var trick = new Trick(contract, t == 0);
            var meldsOpen = t == 0 && _settings.HasMelds;
            for (var k = 0; k < 4; k++)
            {
                var seat = (leader + k) % 4;
                var player = _players[seat];
                Send("nextTurn", new JObject { ["value"] = seat });
                var playable = CardValidation.PlayableCards(contract, player, trick).ToList();
                // Looked up before the card is played, so the meld is judged on the full hand.
                // Only the first trick of a variant with melds gets this far.
                var meld = meldsOpen && !shown.Contains(seat) ? Meld.GetHighestMeld([.. player.Hand.Cards], contract.Trump) : null;
                // Showing is passed as a callback because it must happen before the card is
                // played: a bot shows at once, the client only if its "showMeld" arrives while its
                // card is awaited.
                var card = seat == LocalSeat
                    ? ClientCard(playable, meld, () => Show(seat, meld, melds, shown))
                    : BotCard(playable, meld, () => Show(seat, meld, melds, shown));
                // Must run before MakePlay, so that the announcement is worked out before the
                // trick takes the card.
                var announcement = rebelote.Announce(player, card);
                trick.MakePlay(card, player);
                Send("playedCard", new JObject
                {
                    ["value"] = new JObject
                    {
                        ["firstPlayer"] = leader,
                        ["lastPlayer"] = seat,
                        ["lastCard"] = GameWire.CardObject(card),
                        ["playedCards"] = GameWire.CardArray(trick.Cards),
                        ["announcement"] = announcement,
                    },
                });
            }

            Send("trickEnd");
            // Sent only when somebody showed a meld in the first trick.
            if (t == 0 && melds.MeldCount > 0)
            {
                SendMeldsAtStake(melds.GetHighestMelds(contract.Trump));
            }

            // The winner leads the next trick. If seat 2 wins, the order becomes 2, 3, 0, 1.
            leader = trick.CurrentWinner!.Index;
            if (t == Variables.MaxHandSize - 1)
            {
                // Set just before the final TrickEnded call, the last chance to get these players
                // into the round's score.
                _scores.RebelotePlayers = rebelote.Players;
            }

            _scores.TrickEnded(trick, _settings.ContractHasValue);
        }
    }

    private Card ClientCard(List<Card> playable, Meld? meld, Action show)
    {
        Send("playChoice", new JObject
        {
            ["value"] = new JObject
            {
                ["playable"] = GameWire.CardArray(playable),
                ["melds"] = meld is null ? new JArray() : new JArray(GameWire.MeldObject(meld)),
            },
        });
        // A "showMeld" is handled during the wait without ending it, and is ignored when no meld
        // was offered.
        var answer = AwaitClient("playCard", e =>
        {
            if ((string?)e["eventName"] == "showMeld" && meld is not null)
            {
                show();
            }
        });
        // The turn ran out, so the client is told and a random legal card is played for it.
        if (answer is null)
        {
            Send("turnTimeout", new JObject { ["value"] = LocalSeat });
            return FixtureBot.Play(playable, _random);
        }

        var card = GameWire.ReadCard(answer["eventProperties"]?["card"]);
        if (card is not null && playable.Contains(card))
        {
            return card;
        }

        // The fault is recorded and a legal card replaces the wrong one, so the trick can still be
        // completed.
        AddFault($"The client played {answer["eventProperties"]?["card"]?.ToString(Newtonsoft.Json.Formatting.None)}, not one of {string.Join(", ", playable)}.");
        return FixtureBot.Play(playable, _random);
    }

    private Card BotCard(List<Card> playable, Meld? meld, Action show)
    {
        if (meld is not null)
        {
            show();
        }

        return FixtureBot.Play(playable, _random);
    }

    private void Show(int seat, Meld? meld, AnnouncedMelds melds, HashSet<int> shown)
    {
        // Add returns false for a seat that is already in the set, so a repeated "showMeld"
        // neither counts nor is sent twice.
        if (meld is null || !shown.Add(seat))
        {
            return;
        }

        // SendMeldsAtStake reads the player to find the owning team, so it must be set before the
        // meld is added.
        meld.Player = _players[seat];
        melds.AddMeld(meld);
        var value = GameWire.MeldObject(meld);
        value["playerIndex"] = seat;
        Send("showMeld", new JObject { ["value"] = value });
    }

    private void SendMeldsAtStake(List<Meld>? counting)
    {
        _scores.Melds = counting;
        // The first counting meld names the team, and its partner sits two seats on: owner 3 gives
        // seats 3 and 1. With no counting meld, -1 leads to an empty list.
        var owner = counting is { Count: > 0 } ? counting[0].Player!.Index : -1;
        Send("meldsAtStake", new JObject
        {
            ["value"] = new JObject
            {
                ["playersIndex"] = owner < 0 ? new JArray() : new JArray(owner, (owner + 2) % 4),
                ["melds"] = new JArray((counting ?? []).Select(GameWire.MeldObject)),
            },
        });
    }

    private void SendRoundEnd(int roundIndex, bool last)
    {
        var results = new JArray();
        var totals = new int[2];
        for (var team = 0; team < 2; team++)
        {
            var game = _scores.GetGameScore(team);
            // The last entry is the round just played, so this must follow PlayTricks.
            // "roundScore" covers that round alone, "totalScore" the game so far.
            var round = game.RoundScores[^1];
            totals[team] = round.TotalScore;
            results.Add(new JObject
            {
                ["playersIndex"] = new JArray(team, team + 2),
                ["roundScore"] = FixtureRoundScore.Write(round),
                ["totalScore"] = game.TotalScore,
            });
        }

        // Stored before "roundEnd" is sent, so a test that reacts to the message already finds the
        // round in RoundTotals.
        lock (_roundTotals)
        {
            _roundTotals.Add((totals[0], totals[1]));
        }

        Send("roundEnd", new JObject
        {
            ["value"] = new JObject { ["roundIndex"] = roundIndex, ["roundResults"] = results, ["last"] = last },
        });
    }
}
