/*
 * Runs whole training games on a simulated table to check the local server's pacing, dealing, turn
 * timers, chip payments and refusal of cards. A test usually subscribes the local player's answers
 * before loading, since the server asks through signals and expects OfferMade or PlayMade in
 * return. It then moves the clock forward until a signal or a time is reached, and compares the
 * recorded signals and their times with the expected delays. Leaving a request unanswered is how
 * the turn timer is tested. The private helpers at the end follow the tricks of a round and check
 * that a refused card changed nothing.
 */
using Engine.Logging;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Tests.Servers.Local;

public class LocalGameServerTests
{
    [Fact]
    public void TheStart_LoadsAtOnce_BeginsThreeSecondsLater_AndDealsAPacketEveryQuarterSecondFromTheLocalPlayer()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        var server = table.Create();
        var deals = new List<(double Time, int Seat, int Cards)>();
        foreach (var player in server.Players)
        {
            player.Hand.CardAddedEvent += (_, _) =>
            {
                // Cards reaching the same seat at the same moment are merged into one packet, so
                // three cards for seat 0 at 3.0 become a single entry (3.0, 0, 3). Another seat or
                // a later time opens a new entry.
                if (deals.Count > 0 && deals[^1].Seat == player.Index && Math.Abs(deals[^1].Time - table.Time) < 1e-6)
                {
                    deals[^1] = (table.Time, player.Index, deals[^1].Cards + 1);
                }
                else
                {
                    deals.Add((table.Time, player.Index, 1));
                }
            };
        }

        // The count is taken inside the handler because the deck is dealt out afterwards; -1 would
        // show that the signal never came.
        var deckAtRoundStart = -1;
        table.Bus.Subscribe<RoundStartSignal>(s => deckAtRoundStart = s.Deck.Cards.Count);
        // The fee has a fraction on purpose: the balance goes from 1000 to 900, so 100 chips are
        // taken for 100.9.
        var info = new GameInformation { Type = GameType.Training, EntryFee = 100.9f };
        server.LoadGame(info);

        var load = Assert.IsType<LoadGameSignal>(Assert.Single(table.Signals).Signal);
        Assert.Same(info, load.GameInformation);
        // LoadGame fills in the variant and the local player on the caller's own object, which is
        // also the one sent with the signal.
        Assert.Equal(GameVariantId.Coinche, info.Variant);
        Assert.Same(table.LocalPlayer.Profile, info.LocalPlayer);
        Assert.Equal(GamePhase.GameStart, server.CurrentGamePhase);

        // Just short of the three seconds nothing more has been raised and the entry fee is still
        // unpaid, so the fee belongs to the start and not to the loading.
        table.RunUntil(2.99);
        Assert.Single(table.Signals);
        Assert.Equal(1000, table.Chips.ChipBalance);

        table.RunUntil(3.0);
        Assert.Equal(900, table.Chips.ChipBalance);
        // Skips the load signal; the order of the next three matters: communication, then the
        // game, then the round.
        var started = table.Signals.Skip(1).Select(s => s.Signal).ToList();
        Assert.True(Assert.IsType<CommunicationChanged>(started[0]).Allowed);
        var start = Assert.IsType<StartGameSignal>(started[1]);
        Assert.Equal(server.Players, start.Players);
        Assert.Equal(1000, start.Settings.TargetScore);
        var round = Assert.IsType<RoundStartSignal>(started[2]);
        Assert.Same(table.LocalPlayer, round.FirstPlayer);
        Assert.Equal(32, deckAtRoundStart);
        Assert.All(table.Signals.Skip(1), s => Assert.Equal(3.0, s.Time, 3));

        // Eight packets a quarter of a second apart end at 3.0 + 0.25 * 7 = 4.75, so five seconds
        // covers the deal up to the auction: three cards each, then two each.
        table.RunUntil(5.0);
        Assert.Equal(
            [(0, 3), (1, 3), (2, 3), (3, 3), (0, 2), (1, 2), (2, 2), (3, 2)],
            deals.Select(d => (d.Seat, d.Cards)));
        for (var i = 0; i < deals.Count; i++)
        {
            Assert.Equal(3.0 + 0.25 * i, deals[i].Time, 2);
        }
    }

    [Fact]
    public void TheTrainingTarget_IsPlayedOnACopy_LeavingTheSharedSettingsAlone()
    {
        var table = new TrainingTable(GameVariantId.Vuzizo);
        var server = table.Create();
        // Resolved after the server was created, so a target written into the shared settings
        // would show up here as 500 instead of 2000.
        var shared = table.Container.ResolveId<GameModeSettings>(GameVariantId.Vuzizo);

        Assert.Equal(500, server.GameSettings.TargetScore);
        Assert.Equal(2000, shared.TargetScore);
    }

    [Fact]
    public void AnIdleLocalPlayer_PassesAfterFifteenSecondsAtABid()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        table.Load();
        table.StepUntil(() => table.Of<MakeCoincheBidSignal>().Count > 0);
        var asked = table.Time;
        Assert.Equal(15f, table.Of<MakeCoincheBidSignal>()[0].TurnTimer);

        // A tenth of a second before the limit there must be no offer at all; the next step then
        // finds the pass made on the local player's behalf.
        table.RunUntil(asked + 14.9);
        Assert.Empty(table.Of<OfferMadeSignal>());
        table.StepUntil(() => table.Of<OfferMadeSignal>().Count > 0);

        var offer = table.Of<OfferMadeSignal>()[0].Offer;
        Assert.True(offer.Pass);
        Assert.Same(table.LocalPlayer, offer.Player);
        Assert.Equal(asked + 15, table.Time, 2);
    }

    [Fact]
    public void AnIdleLocalPlayer_HasTheComputerPlayersLegalCardPlayedAfterFifteenSeconds()
    {
        var table = new TrainingTable(GameVariantId.Coinche, seed: 7);
        // Only the bid is answered. No handler answers MakePlaySignal, so the card has to come
        // from the turn timer.
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Hearts, 80)));
        var server = table.Load();
        table.StepUntil(() => table.Of<MakePlaySignal>().Count > 0);
        var asked = table.Time;
        var playable = table.Of<MakePlaySignal>()[0].PlayableCards;
        // The trick is kept in a variable so that the same one is watched even if the server moves
        // on. The local player leads it, hence no plays yet.
        var trick = server.CurrentTrick!;
        Assert.Empty(trick.Plays);

        table.RunUntil(asked + 14.9);
        Assert.Empty(trick.Plays);
        table.StepUntil(() => trick.Plays.Count > 0);

        Assert.Same(table.LocalPlayer, trick.Plays[0].Player);
        Assert.Contains(trick.Plays[0].Card, playable);
        // Eight cards less the one played for the idle player.
        Assert.Equal(7, table.LocalPlayer.Hand.Cards.Count);
    }

    [Fact]
    public void AnAnswerInTime_StopsTheTurnTimer()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, true, TrumpType.None, 0)));
        var server = table.Load();
        table.StepUntil(() => table.Of<OfferMadeSignal>().Count > 0);

        // The turn timer runs as a solo task, so a count of zero right after the offer shows that
        // it was stopped and cannot pass a second time for the same turn.
        Assert.Equal(0, table.Issuer.ActiveSoloTaskCount);
        Assert.Same(server.Players[1], server.ActivePlayer);
    }

    [Fact]
    public void APause_AsksForTheMainMenu_AndLeavingStopsEverything()
    {
        var table = new TrainingTable(GameVariantId.Vuzizo);
        // Leaves the game from inside the menu signal, so the server is torn down while
        // AppPauseChanged is still running.
        table.Bus.Subscribe<MenuShowSignal>(_ => table.Server!.LeaveGame());
        var server = table.Load();
        table.StepUntil(() => table.Of<MakeVuzizoBidSignal>().Count > 0);

        // Coming back from a pause must not open the menu; only the change to paused does.
        server.AppPauseChanged(false);
        Assert.Empty(table.Of<MenuShowSignal>());
        server.AppPauseChanged(true);
        var menu = Assert.Single(table.Of<MenuShowSignal>());
        Assert.False(menu.IsAnimated);
        Assert.False(menu.OpenShop);

        var count = table.Signals.Count;
        // 200 frames of a third of a second make about 67 seconds, well past the 15 second turn
        // timer, so a task that survived leaving would have raised a signal by then.
        for (var n = 0; n < 200; n++)
        {
            table.Host.Frame(1f / 3f);
        }

        Assert.Equal(count, table.Signals.Count);
        Assert.Equal(0, table.Issuer.PendingTaskCount);
        Assert.False(table.Issuer.IsRunning);
        Assert.Equal(0, table.Issuer.ActiveSoloTaskCount);
    }

    [Fact]
    public void AChatMessage_ComesBackAsTheLocalPlayersOwn()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        var server = table.Load();
        server.SendChatMessage("/emoji 3");

        var received = Assert.Single(table.Of<CommunicationReceived>());
        Assert.Same(table.LocalPlayer, received.Player);
        Assert.Equal("/emoji 3", received.Message);
    }

    [Fact]
    public void TheSeatsAreTheLocalPlayerAndTheFirstThreeRobots()
    {
        var server = new TrainingTable(GameVariantId.Coinche).Create();

        Assert.Equal([0, 1, 2, 3], server.Players.Select(p => p.Index));
        Assert.Equal(["Me", "Ana", "Bo", "Cy"], server.Players.Select(p => p.Username));
        Assert.Equal([false, true, true, true], server.Players.Select(p => p.IsRobot));
        // The turn wraps round from the last seat to the first.
        Assert.Equal(server.Players[0], server.PassTurn(server.Players[3]));
    }

    [Fact]
    public void ADevelopmentDeck_IsDealtOnlyInADevelopmentBuild()
    {
        // The cheat deck is active in both runs and only the build flag differs. At the first bid
        // the local player holds five cards: all hearts with the development deck, and at least
        // one other suit without it.
        foreach (var developmentBuild in new[] { false, true })
        {
            var table = new TrainingTable(GameVariantId.Coinche);
            table.CheatDecks.HasActiveCheatDeck = true;
            table.CheatDecks.CheatDeckId = CheatDeckId.HeartsOnly;
            table.CheatDecks.IsDevelopmentBuild = developmentBuild;
            table.Load();
            table.StepUntil(() => table.Of<MakeCoincheBidSignal>().Count > 0);

            var allHearts = table.LocalPlayer.Hand.Cards.All(c => c.Suit == CardSuitType.Hearts);
            Assert.Equal(developmentBuild, allHearts);
        }
    }

    [Fact]
    public void TricksAndRounds_EndAtThePacesOfTheTable()
    {
        var table = new TrainingTable(GameVariantId.Coinche, seed: 5);
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Clubs, 80)));
        table.Bus.Subscribe<MakePlaySignal>(s => table.Server!.PlayMade(s.PlayableCards[0]));
        var lastCards = new List<double>();
        // Each trick is given its own handler as it begins, and only the card that completes it is
        // recorded. That leaves one time per trick, so lastCards[n] belongs to trick n.
        table.Bus.Subscribe<BeginTrickSignal>(s => s.Trick.PlayAddedEvent += (_, _) =>
        {
            if (s.Trick.IsDone)
            {
                lastCards.Add(table.Time);
            }
        });
        var server = table.Load();
        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 2);
        var packet = -1.0;
        // Attached after the second round's start, so earlier deals are not counted. Seat 1 leads
        // that round and gets its first packet; later cards leave the time alone because packet is
        // no longer negative.
        server.Players[1].Hand.CardAddedEvent += (_, _) => packet = packet < 0 ? table.Time : packet;
        table.StepUntil(() => packet >= 0);

        // Gives the time of the signal of type T at a zero-based position, so
        // At<EndTrickSignal>(7) is the end of the eighth trick.
        double At<T>(int n) => table.Signals.Where(s => s.Signal is T).ElementAt(n).Time;
        const float trickEnd = LocalGameServerDelays.CardPlay + LocalGameServerDelays.EndTrickWait;
        Assert.Equal(trickEnd, At<EndTrickSignal>(0) - lastCards[0], 2);
        Assert.Equal(LocalGameServerDelays.EndTrick, At<BeginTrickSignal>(1) - At<EndTrickSignal>(0), 2);

        // The eighth trick's cards are all played at once in the step that ended the seventh, whose pause comes first.
        Assert.Equal(LocalGameServerDelays.TrickToTrick + trickEnd, At<EndTrickSignal>(7) - lastCards[7], 2);
        // After the eighth trick both pauses pass before the round ends, where between the first
        // two tricks only EndTrick does.
        Assert.Equal(LocalGameServerDelays.EndTrick + LocalGameServerDelays.TrickToTrick, At<EndRoundSignal>(0) - At<EndTrickSignal>(7), 2);
        Assert.Equal(LocalGameServerDelays.EndRound, At<RoundStartSignal>(1) - At<EndRoundSignal>(0), 2);
        Assert.Equal(LocalGameServerDelays.RoundStart, packet - At<RoundStartSignal>(1), 2);
        Assert.Same(server.Players[1], table.Of<RoundStartSignal>()[1].FirstPlayer);
    }

    [Fact]
    public void ComputerPlayers_PlayAtTheirTurnPace_AndTheCardBeforeTheLocalPlayersTurnHasNoPause()
    {
        var table = new TrainingTable(GameVariantId.Coinche, seed: 5);
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Clubs, 80)));
        table.Bus.Subscribe<MakePlaySignal>(s => table.Server!.PlayMade(s.PlayableCards[0]));
        // One inner list per trick, in the order the tricks begin: indexes 0 to 7 are the first
        // round and 8 opens the second.
        var plays = new List<List<(int Seat, double Time)>>();
        table.Bus.Subscribe<BeginTrickSignal>(s =>
        {
            var trick = new List<(int Seat, double Time)>();
            plays.Add(trick);
            // Reads the last entry of Plays, which relies on the card being already in the trick
            // when the event is raised.
            s.Trick.PlayAddedEvent += (_, _) => trick.Add((s.Trick.Plays[^1].Player.Index, table.Time));
        });
        table.Load();

        // The second round's first trick is led by seat 1, so the local player plays last in it.
        table.StepUntil(() => plays.Count == 9 && plays[8].Count == 4);

        var first = plays[0];
        var led = plays[8];
        var asked = table.Signals.Where(s => s.Signal is MakePlaySignal).Select(s => s.Time).ToList();
        const float computerTurn = LocalGameServerDelays.CardPlay + LocalGameServerDelays.TurnStart;
        Assert.Equal([0, 1, 2, 3], first.Select(p => p.Seat));
        Assert.Equal(computerTurn, first[1].Time - first[0].Time, 2);
        Assert.Equal(computerTurn, first[2].Time - first[1].Time, 2);
        Assert.Equal([1, 2, 3, 0], led.Select(p => p.Seat));
        Assert.Equal(computerTurn, led[2].Time - led[1].Time, 2);
        // Seat 3 plays led[2] and the local player is next. The first request at or after that
        // card must carry the same time, with neither CardPlay nor TurnStart in between.
        Assert.Equal(0, asked.First(t => t >= led[2].Time) - led[2].Time, 2);
    }

    [Fact]
    public void PlayingTheTrumpQueenThenKing_AnnouncesVuzizoThenRebelote()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        table.CheatDecks.IsDevelopmentBuild = true;
        table.CheatDecks.HasActiveCheatDeck = true;
        table.CheatDecks.CheatDeckId = CheatDeckId.HeartsOnly;
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Hearts, 80)));
        var queen = Rules.Tests.Support.Notation.Card("QH");
        var king = Rules.Tests.Support.Notation.Card("KH");
        // Plays the queen while it is allowed, then the king, which puts them in the first two
        // tricks. The order decides the result, as the first of the pair gives Vuzizo and the
        // second Rebelote.
        table.Bus.Subscribe<MakePlaySignal>(s =>
            table.Server!.PlayMade(s.PlayableCards.Contains(queen) ? queen : s.PlayableCards.Contains(king) ? king : s.PlayableCards[0]));
        table.Load();
        table.StepUntil(() => table.Of<EndTrickSignal>().Count == 2);

        var melds = table.Of<MeldShownSignal>().Select(m => m.Meld).ToList();
        Assert.Equal([MeldType.Vuzizo, MeldType.Rebelote], melds.Select(m => m.Type));
        Assert.All(melds, m => Assert.Same(table.LocalPlayer, m.Player));
        // These melds are announced by type and player only, without a list of cards to show.
        Assert.All(melds, m => Assert.Null(m.Cards));
    }

    [Fact]
    public void TheLastRound_IsReportedEightSecondsBeforeTheEnd_AndTheWinningsGoOnlyToTheWinners()
    {
        var results = new List<(bool Won, long Chips)>();
        // Plays a whole game per seed until both a win and a loss have been seen, stopping after
        // 59 games at most. If one outcome never came up, one of the two final checks would fail.
        for (var seed = 1; results.Select(r => r.Won).Distinct().Count() < 2 && seed < 60; seed++)
        {
            var table = new TrainingTable(GameVariantId.Coinche, seed);
            table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Spades, 80)));
            table.Bus.Subscribe<MakePlaySignal>(s => table.Server!.PlayMade(s.PlayableCards[0]));
            // Read before loading, because the reported duration is compared with the real time
            // since the load.
            var loadedAt = table.Host.Clock.RealTimeSinceStart;
            table.Load(new GameInformation { Type = GameType.Training, EntryFee = 10, Winnings = 50 });
            table.StepUntil(() => table.Of<EndGameSignal>().Count > 0, 100_000);
            var elapsed = (table.Host.Clock.RealTimeSinceStart - loadedAt) * 1000;
            // The duration is in milliseconds; the lower bound leaves room for up to one lost in
            // rounding.
            Assert.InRange(table.Of<EndGameSignal>()[0].Duration, elapsed - 1, elapsed);

            var last = table.Signals.Single(s => s.Signal is EndRoundSignal { WasLastRound: true });
            var end = table.Signals.Single(s => s.Signal is EndGameSignal);
            Assert.Equal(LocalGameServerDelays.EndRound, end.Time - last.Time, 2);
            var scores = ((EndGameSignal)end.Signal).Scores;
            // Team 0 is the local player's. The balance is read as soon as the end is signalled,
            // so winnings must have been paid by then.
            results.Add((scores.WinningTeam == 0, table.Chips.ChipBalance));
        }

        // Both outcomes pay the entry fee of 10: a win ends at 1040 and a loss at 990.
        Assert.Contains((true, 1000 - 10 + 50L), results);
        Assert.Contains((false, 1000 - 10L), results);
    }

    /// <summary>
    /// The first text selects the attempt and is compared word for word in the test, so it must
    /// change in both places. The second is the reason expected in the warning.
    /// </summary>
    public static TheoryData<string, string> RefusedPlays => new()
    {
        { "a card another seat holds", "the card is not in that seat's hand" },
        { "a card of the hand the trick does not allow", "the trick does not allow it" },
    };

    [Theory]
    [MemberData(nameof(RefusedPlays))]
    public void ACardTheLocalPlayerMayNotPlay_IsRefusedWithItsSeat_AndLeavesTheRoundAsItWas(string attempt, string reason)
    {
        var table = new TrainingTable(GameVariantId.Coinche, seed: 5);
        var tricks = FollowTricks(table);
        Card? refused = null;
        string? before = null, after = null;
        table.Bus.Subscribe<MakePlaySignal>(s =>
        {
            var server = table.Server!;
            var barred = server.GetNonPlayableCardsForActivePlayer();
            // Tries one refused card per game. Another seat's card can be tried at the first
            // request, but a barred card needs a turn on which the trick forbids part of the hand,
            // so the handler waits for one.
            if (refused is null && (attempt == "a card another seat holds" || barred.Count > 0))
            {
                refused = attempt == "a card another seat holds" ? server.Players[1].Hand.Cards[0] : barred[0];
                before = Describe(table);
                server.PlayMade(refused);
                // Both descriptions are taken around the refused call within the same handler, so
                // no clock step can account for a difference.
                after = Describe(table);
            }

            // The same request is still open after the refusal, and a legal card must be accepted
            // for it or the round would not go on.
            server.PlayMade(s.PlayableCards[0]);
        });
        table.Load();
        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 2);

        // Fails if the seeded deal never gave a turn with a barred card, which would otherwise
        // leave before and after both null and equal.
        Assert.NotNull(refused);
        Assert.Equal(before, after);
        AssertRefusedOnce(table, $"the {refused} from seat 0: {reason}");
        AssertEightWholeTricks(tricks);
    }

    [Fact]
    public void ASecondCardInTheSameTurn_IsRefusedWhenItComesUp_AndTheNextSeatPlaysItsOwn()
    {
        var table = new TrainingTable(GameVariantId.Coinche, seed: 5);
        var tricks = FollowTricks(table);
        Card? second = null;
        table.Bus.Subscribe<MakePlaySignal>(s =>
        {
            var server = table.Server!;
            server.PlayMade(s.PlayableCards[0]);
            if (second is null)
            {
                second = s.PlayableCards[1];
                // Sent from the same handler, straight after a valid card. By the time it is
                // looked at the turn has passed on, so the warning names seat 0 as the sender and
                // seat 1 as the one to play.
                server.PlayMade(second);
            }
        });
        table.Load();
        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 2);

        AssertRefusedOnce(table, $"the {second} from seat 0: it is seat 1's turn");
        // Only the first trick is checked, since the card stays in the hand and may rightly be
        // played later.
        Assert.DoesNotContain(second!, tricks[0].Cards);
        AssertEightWholeTricks(tricks);
    }

    [Fact]
    public void ACardDuringTheAuction_IsRefused_AndTheBidStillWaits()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        var server = table.Load();
        table.StepUntil(() => table.Of<MakeCoincheBidSignal>().Count > 0);
        var card = table.LocalPlayer.Hand.Cards[0];

        server.PlayMade(card);

        AssertRefusedOnce(table, $"the {card} from seat 0: no trick is waiting for a card");
        // The hand still has the five cards dealt before the auction, and the one solo task is the
        // bid's timer, still running for the same player.
        Assert.Equal(5, table.LocalPlayer.Hand.Cards.Count);
        Assert.Equal(1, table.Issuer.ActiveSoloTaskCount);
        Assert.Same(table.LocalPlayer, server.ActivePlayer);
    }

    /// <summary>
    /// Bids 80 in clubs for the local player whenever asked and returns a list that fills up as
    /// tricks begin. Call it before the table is loaded, or early signals are missed.
    /// </summary>
    private static List<Trick> FollowTricks(TrainingTable table)
    {
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Clubs, 80)));
        var tricks = new List<Trick>();
        table.Bus.Subscribe<BeginTrickSignal>(s => tricks.Add(s.Trick));
        return tricks;
    }

    private static void AssertRefusedOnce(TrainingTable table, string what)
    {
        // Looks at every warning on the host, so an unrelated one fails the test too. The prefix
        // and the closing full stop are added here and callers pass only the middle part.
        var warning = Assert.Single(table.Host.Messages, m => m.Type == LogType.Warning);
        Assert.Equal("LocalGameServer ## PlayMade ## refused " + what + ".", warning.Text);
    }

    // Each seat played once in each of the round's eight tricks, and no card twice.
    private static void AssertEightWholeTricks(List<Trick> tricks)
    {
        // Holds only between the end of the first round and the first trick of the next, which is
        // why callers stop at the second RoundStartSignal.
        Assert.Equal(8, tricks.Count);
        // The seats are sorted first because the winner of a trick leads the next, so a trick may
        // run 2, 3, 0, 1.
        Assert.All(tricks, t => Assert.Equal([0, 1, 2, 3], t.Plays.Select(p => p.Player.Index).Order()));
        Assert.Equal(32, tricks.SelectMany(t => t.Cards).Distinct().Count());
    }

    // The trick's plays, each seat's hand, whose turn it is and whether the local player's timer runs.
    private static string Describe(TrainingTable table)
    {
        var server = table.Server!;
        // With no current trick the list of plays is empty, so the helper also works outside a
        // trick.
        var plays = server.CurrentTrick?.Plays.Select(p => $"{p.Player.Index}:{p.Card}") ?? [];
        // Cards are written in hand order, so a refused card that was taken out and put back
        // elsewhere would show as a change.
        var hands = server.Players.Select(p => string.Join(" ", p.Hand.Cards));
        return $"{string.Join(", ", plays)} | {string.Join(" / ", hands)} | turn {server.ActivePlayer.Index} | timers {table.Issuer.ActiveSoloTaskCount}";
    }
}
