/*
 * Plays whole games with a seeded generator and compares the rules engine with a second
 * calculation of legality, trick winners, points and round scores. The theory runs RandomGame for
 * each variant until enough rounds are played. Each round deals, makes up a contract, plays eight
 * tricks through Trick and CardValidation, and hands each trick to LocalGameServerScores, whose
 * round result is then checked. Players, scores and the generator live for a whole game, so points
 * carried from one round to the next are tested too.
 */
using Engine.Randomness;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests;

/// <summary>
/// Thousands of seeded random games of every variant's settings, with random contracts and random legal cards,
/// checked at every play and at every round's end against the rules written apart (<see cref="RulesOracle"/>).
/// </summary>
public class RandomGameInvariantTests
{
    private const int RoundsPerVariant = 2500;
    private const int BaseSeed = 20261227;

    public static TheoryData<GameVariantId> Variants() => [.. Enum.GetValues<GameVariantId>()];

    [Theory]
    [MemberData(nameof(Variants))]
    public void RandomLegalGames_KeepTheRules(GameVariantId variant)
    {
        var settings = GameModeConfig.Load(TestResources.Shipped()).Get(variant);
        var rounds = 0;
        // Games are played to their end, so the last one may go past the required number of
        // rounds. Play returns at least 1, which ensures that the loop ends.
        for (var game = 0; rounds < RoundsPerVariant; game++)
        {
            // A variant needs at most 2500 games, fewer than the step of 7919, so variants with
            // different numbers never share a seed.
            var seed = BaseSeed + 7919 * (int)variant + game;
            rounds += new RandomGame(settings, seed).Play();
        }
    }

    private sealed class RandomGame(GameModeSettings settings, int seed)
    {
        /// <summary>
        /// Turns a game that never reaches its target into a failed check instead of an endless
        /// loop.
        /// </summary>
        private const int MaxRounds = 200;

        /// <summary>
        /// One generator serves the deck, the contract, the melds and the cards. Adding, removing
        /// or moving a single draw changes everything that follows for a seed.
        /// </summary>
        private readonly SeededRandom _random = new(seed);
        private readonly Player[] _players = N.Players();
        /// <summary>
        /// Round and trick are fields rather than loop variables so that Check can name them in its
        /// message.
        /// </summary>
        private int _round;
        private int _trick;
        /// <summary>
        /// Counts over the whole game and is not reset per round, because the carried points are
        /// checked as a running total.
        /// </summary>
        private int _undecidedRounds;

        private bool IsVuzizoDeal => settings.Variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds;

        public int Play()
        {
            var scores = new LocalGameServerScores(settings.trainingGameScore, _players);
            for (_round = 0; _round < MaxRounds; _round++)
            {
                PlayRound(scores, starter: _round % 4);
                // The target must be passed, not just reached: a total equal to it means another
                // round.
                var over = scores.GetGameScore(0).TotalScore > settings.trainingGameScore
                    || scores.GetGameScore(1).TotalScore > settings.trainingGameScore;
                Check(scores.IsLastRound == over, $"the game is over: {scores.IsLastRound}, totals say {over}");
                if (over)
                {
                    var winner = scores.WinningTeam;
                    Check(scores.GetGameScore(winner).TotalScore >= scores.GetGameScore(1 - winner).TotalScore, "the winner has the lower total");
                    return _round + 1;
                }
            }

            Check(false, $"the game did not end within {MaxRounds} rounds");
            // Check(false) has already thrown here; C# still requires a value on this path.
            return MaxRounds;
        }

        private void PlayRound(LocalGameServerScores scores, int starter)
        {
            var deck = Deck.StandardDeck(_random);
            Check(deck.Cards.Distinct().Count() == 32, "the deck does not hold 32 distinct cards");
            var contract = DealAndBid(deck, starter);
            var trump = contract.Trump;
            scores.Contract = contract;
            // The pairs must be looked up now, while the hands are full, as the Kings and Queens
            // leave them during play.
            scores.RebelotePlayers = RebelotePlayers(trump);
            Check(_players.All(p => p.Hand.Cards.Count == 8), "a hand does not hold 8 cards after the deal");
            Check(deck.Cards.Count == 0, "cards are left in the deck after the deal");

            var announced = new AnnouncedMelds();
            var played = new List<Card>();
            var won = new List<(Player Winner, int Points)>();
            var leader = starter;
            for (_trick = 0; _trick < 8; _trick++)
            {
                var trick = new Trick(contract, scores.IsFirstTrick);
                for (var k = 0; k < 4; k++)
                {
                    var player = _players[(leader + k) % 4];
                    // Plays.Count must equal k before each play, so this catches a trick that
                    // drops or doubles one.
                    Check(player.Index == (leader + trick.Plays.Count) % 4, "the wrong player is to move");
                    var hand = player.Hand.Cards;
                    var playable = CardValidation.PlayableCards(contract, player, trick);
                    var legal = hand.Where(c => RulesOracle.IsLegal(c, hand, trick.Plays, trump, player)).ToList();
                    // Comparing the formatted text tests order as well as content: playable cards
                    // must come in the order of the hand. That order also matters for replaying a
                    // seed, since the card is drawn by index.
                    Check(N.Format(legal) == N.Format(playable),
                        $"player {player.Index} holding {N.Format(hand)} into [{N.Format(trick.Cards)}] under {trump}: playable {N.Format(playable)}, legal {N.Format(legal)}");

                    // A meld is announced in three cases out of four, so games also cover players
                    // who stay silent. The draw is taken only if the first two conditions hold.
                    // The spread passes a copy because the search for sequences sorts the list it
                    // gets.
                    if (settings.HasMelds && trick.IsFirstTrick && _random.Range(0, 4) > 0
                        && Meld.GetHighestMeld([.. hand], trump) is { } meld)
                    {
                        meld.Player = player;
                        announced.AddMeld(meld);
                    }

                    var card = playable[_random.Range(0, playable.Count)];
                    trick.MakePlay(card, player);
                    played.Add(card);
                    Check(!hand.Contains(card), $"{card} stayed in the hand of player {player.Index}");
                }

                var winner = RulesOracle.Winner(trick.Plays, trump);
                var points = trick.Cards.Sum(c => RulesOracle.Points(c, trump));
                Check(trick.CurrentWinner == winner, $"trick [{N.Format(trick.Cards)}] under {trump} won by {trick.CurrentWinner}, not {winner}");
                Check(trick.Score == points, $"trick [{N.Format(trick.Cards)}] under {trump} scores {trick.Score}, not {points}");
                if (trick.IsFirstTrick)
                {
                    // Which melds count is known only after all four players have had their turn,
                    // and it must be set before TrickEnded receives the first trick.
                    scores.Melds = announced.GetHighestMelds(trump);
                }

                // Both are read before TrickEnded, because the eighth call closes the round and
                // the check needs what was in force while it was played.
                var counting = scores.Melds;
                var rebelote = scores.RebelotePlayers;
                won.Add((winner, points));
                scores.TrickEnded(trick, settings.ContractHasValue);
                leader = winner.Index;
                if (_trick == 7)
                {
                    CheckRoundEnd(scores, contract, played, won, counting, rebelote);
                }
            }
        }

        private BidOffer DealAndBid(Deck deck, int starter)
        {
            var taker = _players[_random.Range(0, 4)];
            if (IsVuzizoDeal)
            {
                Deal(deck, settings.CardsBeforeBidding, starter, null);
                var turnedUp = deck.PopTopCard()!;
                // Half the contracts keep the turned-up suit. Otherwise adding 1 to 3 modulo 4
                // always lands on another suit: suit 3 with a draw of 2 gives 5 % 4 = 1.
                var trump = _random.Range(0, 2) == 0
                    ? turnedUp.Suit.AsTrump()
                    : (TrumpType)(((int)turnedUp.Suit + _random.Range(1, 4)) % 4);
                // The taker gets this card before the second deal, which therefore gives them one
                // card fewer; with packets of 3, 2 and 3 that is 5 + 1 + 2 = 8.
                taker.Hand.AddCard(turnedUp);
                Deal(deck, settings.CardsAfterBidding, starter, taker);
                return new BidOffer(taker, false, trump, Variables.VuzizoGoal);
            }

            Deal(deck, settings.CardsBeforeBidding, starter, null);
            Deal(deck, settings.CardsAfterBidding, starter, null);
            var options = new List<BidOption>();
            // One draw decides both slams, so a contract never has the two together; each comes up
            // once in 40.
            var slam = _random.Range(0, 40);
            if (slam == 0)
            {
                options.Add(BidOption.GrandSlam);
            }
            else if (slam == 1)
            {
                options.Add(BidOption.SoloGrandSlam);
            }

            // Redouble is drawn only after a double, so it never stands alone and appears in one
            // contract out of twelve.
            if (_random.Range(0, 4) == 0)
            {
                options.Add(BidOption.Double);
                if (_random.Range(0, 3) == 0)
                {
                    options.Add(BidOption.Redouble);
                }
            }

            // Trumps run over numbers 0 to 5, the four suits plus all-trump and no-trump. Goals
            // run from 80 to 160 in tens, whatever the hand is worth, so failed contracts are well
            // covered.
            return new BidOffer(taker, false, (TrumpType)_random.Range(0, 6), 80 + 10 * _random.Range(0, 9), options);
        }

        // The Vuzizo taker, who holds the turned-up card, receives one card fewer in each packet after the auction.
        private void Deal(Deck deck, List<int> packets, int starter, Player? taker)
        {
            foreach (var size in packets)
            {
                for (var offset = 0; offset < 4; offset++)
                {
                    var player = _players[(starter + offset) % 4];
                    deck.DealCards(player, player == taker ? size - 1 : size);
                }
            }
        }

        /// <summary>
        /// Finds who holds both King and Queen of a trump suit. At all-trump each suit is searched,
        /// so a player with two pairs is listed twice and is paid twice. A pair split between hands
        /// gives null, which OfType removes.
        /// </summary>
        private List<Player> RebelotePlayers(TrumpType trump)
        {
            var suits = trump switch
            {
                TrumpType.None => [],
                TrumpType.All => Enum.GetValues<CardSuitType>().Where(s => s != CardSuitType.None).ToList(),
                _ => [(CardSuitType)(int)trump],
            };
            return suits
                .Select(suit => _players.FirstOrDefault(p =>
                    p.Hand.Cards.Contains(new Card(suit, CardRankType.King)) && p.Hand.Cards.Contains(new Card(suit, CardRankType.Queen))))
                .OfType<Player>()
                .ToList();
        }

        /// <summary>
        /// Works out the round's result from the recorded trick winners and points alone, then
        /// compares it with the last round score of both teams. It must run after the eighth
        /// TrickEnded, which adds those scores.
        /// </summary>
        private void CheckRoundEnd(
            LocalGameServerScores scores, BidOffer contract, List<Card> played, List<(Player Winner, int Points)> won,
            List<Meld>? counting, List<Player> rebelote)
        {
            Check(played.Count == 32 && played.Distinct().Count() == 32, "the round did not play each card once");
            Check(_players.All(p => p.Hand.Cards.Count == 0), "cards are left in a hand");
            Check(won.Sum(w => w.Points) == Variables.MaxScoreTrick, $"the card points total {won.Sum(w => w.Points)}");
            Check(_players.All(p => p.Score == 0), "the card points were not reset for the next round");

            var t = contract.Player!.Team;
            var pointsOf = (int team) => won.Where(w => w.Winner.Team == team).Sum(w => w.Points);
            // True when one team won all eight tricks, whichever team it was, so a failed contract
            // can also carry the capot bonus.
            var capot = won.All(w => w.Winner.Team == won[0].Winner.Team);
            var lastTeam = won[^1].Winner.Team;
            var lastBonus = capot ? Variables.CapotValue : Variables.LastTrickValue;
            var m = contract.Multiplier;
            var value = settings.ContractHasValue ? contract.Value : 0;

            RoundOutcome expected;
            if (contract.Options.Contains(BidOption.GrandSlam))
            {
                // Slams are judged by card points, not by goal or number of tricks: the side needs
                // all 152, and the last-trick bonus does not help.
                expected = pointsOf(t) >= 152 ? RoundOutcome.Fulfilled : RoundOutcome.Failed;
            }
            else if (contract.Options.Contains(BidOption.SoloGrandSlam))
            {
                expected = won.Where(w => w.Winner == contract.Player).Sum(w => w.Points) >= 152 ? RoundOutcome.Fulfilled : RoundOutcome.Failed;
            }
            else if (pointsOf(t) == 81 && contract.Goal == 82)
            {
                // With 81 of the 152 card points the taker is one short of 82, and the round stays
                // open; the last-trick bonus is not consulted in this case.
                expected = RoundOutcome.Undecided;
            }
            else
            {
                // The last-trick bonus counts towards the goal: 72 card points and the last trick
                // make 82.
                expected = pointsOf(t) + (lastTeam == t ? lastBonus : 0) >= contract.Goal ? RoundOutcome.Fulfilled : RoundOutcome.Failed;
            }

            var taker = scores.GetGameScore(t).RoundScores[^1];
            var defence = scores.GetGameScore(1 - t).RoundScores[^1];
            Check(taker.RoundOutcome == expected && defence.RoundOutcome == expected, $"outcome {taker.RoundOutcome}, expected {expected}");
            Check(taker.ContractMultiplier == m && defence.ContractMultiplier == m, "a round score has the wrong multiplier");
            var scored = (Tricks: taker.TrickScore, Last: taker.LastTrickScore, Contract: taker.ContractScore,
                DTricks: defence.TrickScore, DLast: defence.LastTrickScore, DContract: defence.ContractScore);

            switch (expected)
            {
                // Each team keeps its own points. For example, 90 card points and the last trick
                // for the taker give 90, 10 and the contract value against 62, 0 and 0. This case
                // must stay above the next one, which takes the remaining made contracts.
                case RoundOutcome.Fulfilled when m == 1 && !capot:
                    Check(scored == (pointsOf(t), lastTeam == t ? 10 : 0, value, pointsOf(1 - t), lastTeam == t ? 0 : 10, 0), $"made plainly: {scored}");
                    break;
                // With a multiplier above 1 or a capot the defence scores nothing, not even the
                // tricks it won.
                case RoundOutcome.Fulfilled:
                    Check(scored == (pointsOf(t), lastTeam == t ? lastBonus : 0, value, 0, 0, 0), $"made doubled or capot: {scored}");
                    break;
                case RoundOutcome.Failed:
                    // The defence receives all 152 card points however the tricks fell, plus the
                    // bonus and the contract value.
                    Check(scored == (0, 0, 0, 152, lastBonus, value), $"failed: {scored}");
                    break;
                default:
                    _undecidedRounds++;
                    // Only the defence scores now, with 152 - 81 = 71. The taker's 81 are held
                    // over and enter the running total checked below.
                    Check(scored == (0, 0, 0, 71, lastTeam == t ? 0 : 10, 0), $"undecided: {scored}");
                    break;
            }

            foreach (var team in new[] { 0, 1 })
            {
                var score = scores.GetGameScore(team).RoundScores[^1];
                // The pair pays 20 to its holder's team whatever the outcome of the contract.
                Check(score.RebeloteScore == 20 * rebelote.Count(p => p.Team == team), $"team {team} rebelote {score.RebeloteScore}");
                Check((score.Melds ?? []).All(meld => counting?.Contains(meld) == true), $"team {team} was credited a meld that does not count");
            }

            var creditedMelds = taker.Melds!.Count + defence.Melds!.Count;
            // Each credited meld is already known to be a counting one, so a larger sum can only
            // mean that a meld went to both teams or twice to one.
            Check(creditedMelds <= (counting?.Count ?? 0), "a counting meld was credited twice");
            if (capot && expected == RoundOutcome.Fulfilled)
            {
                // A made capot gives the taker the defence's counting melds as well, so the count
                // must match in full.
                Check(taker.Melds.Count == (counting?.Count ?? 0), "a capot did not take every counting meld");
            }

            var bonusPaid = Enumerable.Range(0, 2).Sum(team => scores.GetGameScore(team).RoundScores.Sum(r => r.BonusScore));
            // Points from undecided rounds are either paid out or still waiting: after two such
            // rounds both parts together must make 162. This catches points that are lost or paid
            // twice.
            Check(bonusPaid + scores.CurrentBonusScore == 81 * _undecidedRounds, $"carried points {bonusPaid} + {scores.CurrentBonusScore} for {_undecidedRounds} undecided rounds");
        }

        /// <summary>
        /// The variant and seed in the message are enough to replay the failing game; round and
        /// trick show where to look.
        /// </summary>
        private void Check(bool condition, string what) =>
            Assert.True(condition, $"{settings.Variant}, seed {seed}, round {_round}, trick {_trick}: {what}");
    }
}
