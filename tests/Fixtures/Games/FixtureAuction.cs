/*
 * Referees a single auction among four seats and returns the winning offer, or null when nobody
 * bids. FixtureGame makes a new instance for each deal and calls RunVuzizo or RunCoinche on it.
 * Both walk the seats from the one after the dealer, get an offer from Ask and hand it to Report,
 * which tells the client. Ask waits for the client on the local seat and uses FixtureBot for the
 * others. The latest offers pile up in _latest, so an instance must not be used for a second
 * auction.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Fixtures.Games;

/// <summary>
/// The auctions the fixture referees. Vuzizo: take or pass on the turned-up suit, then on the other suits, the first
/// take wins. Coinche: goals 80 to 160 in six trump kinds with grand slams, double and redouble; three passes after a
/// bid, or a redouble, end it. Four passes without a bid (eight in Vuzizo) give a new deal. Every turn is "nextTurn",
/// the client's turns also "bidChoice", and every offer is reported by "bidStatus" with each seat's latest offer.
/// </summary>
internal sealed class FixtureAuction
{
    private static readonly TrumpType[] CoincheTrumps =
        [TrumpType.Clubs, TrumpType.Diamonds, TrumpType.Spades, TrumpType.Hearts, TrumpType.All, TrumpType.None];

    /// <summary>
    /// Must stay in ascending order, because CoincheChoice offers the goals that stand after the
    /// current one.
    /// </summary>
    private static readonly int[] CoincheGoals = [80, 90, 100, 110, 120, 130, 140, 150, 160];
    /// <summary>
    /// The bot takes the first of these suits in which it holds three cards, so the order decides
    /// between two such suits.
    /// </summary>
    private static readonly TrumpType[] VuzizoSecondRound = [TrumpType.Diamonds, TrumpType.Hearts, TrumpType.Spades, TrumpType.Clubs];

    private readonly FixtureGame _game;
    private readonly Player[] _players;
    /// <summary>
    /// Keyed by seat, so "bidStatus" lists the offers in seat order and a seat's new offer replaces
    /// its old one.
    /// </summary>
    private readonly SortedDictionary<int, BidOffer> _latest = [];

    public FixtureAuction(FixtureGame game, Player[] players)
    {
        _game = game;
        _players = players;
    }

    public static bool IsVuzizo(GameVariantId variant) => variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds;

    /// <summary>The contract with its taker, or null when everybody passed.</summary>
    public BidOffer? RunVuzizo(int dealer, Card faceUp)
    {
        for (var round = 1; round <= 2; round++)
        {
            var trumps = round == 1
                ? [faceUp.Suit.AsTrump()]
                : VuzizoSecondRound.Where(t => t != faceUp.Suit.AsTrump()).ToList();
            for (var k = 1; k <= 4; k++)
            {
                // The dealer speaks last: with dealer 2 the order is 3, 0, 1, 2.
                var seat = (dealer + k) % 4;
                var choice = new BidChoice(trumps, [], []);
                var offer = Ask(seat, choice, () => FixtureBot.VuzizoBid(_players[seat].Hand.Cards, faceUp, round, trumps));
                if (!offer.Pass)
                {
                    // Takes arrive with goal 0 from bot and client alike. The real goal is set
                    // before Report, so that "bidStatus" and the returned contract both carry it.
                    offer.Goal = Vuzizo.Rules.Settings.Variables.VuzizoGoal;
                }

                Report(seat, offer, offer.Pass ? null : offer);
                if (!offer.Pass)
                {
                    return offer;
                }
            }
        }

        return null;
    }

    /// <summary>The contract with its taker, or null when all four passed without a bid.</summary>
    public BidOffer? RunCoinche(int dealer)
    {
        BidOffer? best = null;
        var lastBidder = -1;
        var passes = 0;
        var seat = (dealer + 1) % 4;
        while (true)
        {
            // The turn has come back to the last seat that spoke up, so the three others have
            // passed. If seat 1 bids and 2, 3 and 0 pass, the auction ends here. A double also
            // sets lastBidder, which gives the others one more turn each.
            if (best is not null && lastBidder == seat)
            {
                return best;
            }

            // Matters only before the first bid; after one, the check above ends the auction.
            if (best is null && passes == 4)
            {
                return null;
            }

            var current = best;
            var offer = Ask(seat, CoincheChoice(best, _players[seat]), () => FixtureBot.CoincheBid(_players[seat].Hand.Cards, current));
            if (offer.Pass)
            {
                passes++;
            }
            else
            {
                passes = 0;
                lastBidder = seat;
                if (best is not null && offer.Options.Contains(BidOption.Double))
                {
                    // A double is added to the standing bid instead of replacing it, so the
                    // contract keeps its taker, trump and goal although lastBidder is now the
                    // doubler.
                    best.Options.Add(BidOption.Double);
                }
                else if (best is not null && offer.Options.Contains(BidOption.Redouble))
                {
                    best.Options.Add(BidOption.Redouble);
                    // Returning here skips the Report at the end of the loop, so the redouble is
                    // reported first.
                    Report(seat, offer, best);
                    return best;
                }
                else
                {
                    // A copy with its own option list. A later double is added to best, and would
                    // otherwise also show up in the bidder's own offer kept in _latest.
                    best = new BidOffer(offer.Player, false, offer.Trump, offer.Goal, [.. offer.Options]);
                }
            }

            Report(seat, offer, best);
            seat = (seat + 1) % 4;
        }
    }

    private static BidChoice CoincheChoice(BidOffer? best, Player bidder)
    {
        // With a best goal of 100 the index is 2, so 110 to 160 remain; at 160 no goal is left.
        // Without a bid the index is -1 and the whole list is offered.
        var after = best is null ? -1 : Array.IndexOf(CoincheGoals, best.Goal);
        var goals = after < 0 ? [.. CoincheGoals] : CoincheGoals.Skip(after + 1).ToList();
        var options = new List<BidOption> { BidOption.GrandSlam, BidOption.SoloGrandSlam };
        if (best is not null)
        {
            var doubled = best.Options.Contains(BidOption.Double);
            // Only the bidding team may redouble, and only once doubled; only the other team may
            // double, and only once. A new bid replaces best and so starts again without a double.
            if (doubled && !best.Options.Contains(BidOption.Redouble) && bidder.Team == best.Player!.Team)
            {
                options.Add(BidOption.Redouble);
            }
            else if (!doubled && !bidder.IsTeammate(best.Player))
            {
                options.Add(BidOption.Double);
            }
        }

        return new BidChoice([.. CoincheTrumps], options, goals);
    }

    /// <summary>
    /// The bot comes as a delegate, so it is consulted only for a computer seat or when the client
    /// gives no answer.
    /// </summary>
    private BidOffer Ask(int seat, BidChoice choice, Func<BidOffer> bot)
    {
        _game.Send("nextTurn", new JObject { ["value"] = seat });
        BidOffer offer;
        if (seat == _game.LocalSeat)
        {
            _game.Send("bidChoice", new JObject
            {
                ["value"] = new JObject
                {
                    ["trump"] = new JArray(choice.Trumps.Select(GameWire.TrumpName)),
                    ["goals"] = new JArray(choice.Goals),
                    ["options"] = new JArray(choice.Options.Select(GameWire.OptionName)),
                },
            });
            var answer = _game.AwaitClient("bid");
            // No answer lets the bot bid for the client, while an answer that breaks the rules
            // counts as a pass.
            offer = answer is null ? bot() : ReadClientBid(answer, choice) ?? FixtureBot.Pass();
            if (answer is null)
            {
                _game.Send("turnTimeout", new JObject { ["value"] = seat });
            }
        }
        else
        {
            offer = bot();
        }

        // FixtureBot and ReadClientBid leave the player null; it must be set here because Report
        // and the callers read it from a bid.
        offer.Player = _players[seat];
        return offer;
    }

    // The client's "bid", checked against the choice it was given; a bid outside it is a fault and counts as a pass.
    private BidOffer? ReadClientBid(JObject e, BidChoice choice)
    {
        var p = e["eventProperties"] as JObject ?? [];
        if ((bool?)p["pass"] == true)
        {
            return FixtureBot.Pass();
        }

        var optionText = (string?)p["option"] ?? "";
        var goal = (int?)p["goal"] ?? 0;
        var trumpText = (string?)p["trump"] ?? "";
        // Null means a plain suit bid. Unknown text becomes None, which the next check turns into
        // a fault.
        BidOption? option = optionText switch
        {
            "" => null,
            "GRAND_SLAM" => BidOption.GrandSlam,
            "SOLO_GRAND_SLAM" => BidOption.SoloGrandSlam,
            "DOUBLE" => BidOption.Double,
            "REDOUBLE" => BidOption.Redouble,
            _ => (BidOption?)BidOption.None,
        };
        if (option is { } o && (o == BidOption.None || !choice.Options.Contains(o)))
        {
            return Fault($"bid option \"{optionText}\" was not offered ({string.Join(",", choice.Options)})");
        }

        // The trump and goal of this offer never reach the contract, since RunCoinche only adds
        // the option to the standing bid.
        if (option is BidOption.Double or BidOption.Redouble)
        {
            return trumpText.Length == 0
                ? new BidOffer(null, false, TrumpType.None, goal, [option.Value])
                : Fault($"a {optionText} must carry an empty trump, not \"{trumpText}\"");
        }

        if (GameWire.ReadTrump(trumpText) is not { } trump || !choice.Trumps.Contains(trump))
        {
            return Fault($"bid trump \"{trumpText}\" was not offered");
        }

        // Handled before the goal list is consulted, because a slam carries goal 0, which is not
        // in that list.
        if (option is BidOption.GrandSlam or BidOption.SoloGrandSlam)
        {
            return goal == 0 ? new BidOffer(null, false, trump, 0, [option.Value]) : Fault($"a grand slam must carry goal 0, not {goal}");
        }

        // The Vuzizo choice has an empty goal list, so a take must return before the last check.
        // RunVuzizo fills in the goal.
        if (IsVuzizo(_game.Variant))
        {
            return goal == 0 ? new BidOffer(null, false, trump, 0) : Fault($"a Vuzizo take must carry goal 0, not {goal}");
        }

        return choice.Goals.Contains(goal) ? new BidOffer(null, false, trump, goal) : Fault($"bid goal {goal} was not offered");
    }

    /// <summary>
    /// Returns null so that ReadClientBid can record the fault and reject the bid in one
    /// expression. The text must read on from "The client's".
    /// </summary>
    private BidOffer? Fault(string text)
    {
        _game.AddFault("The client's " + text + ".");
        return null;
    }

    private void Report(int seat, BidOffer offer, BidOffer? best)
    {
        _latest[seat] = offer;
        var status = new JObject
        {
            ["lastBidder"] = seat,
            ["offers"] = new JArray(_latest.Select(pair => GameWire.OfferObject(pair.Key, pair.Value))),
        };
        if (best is not null)
        {
            // The best offer is sent under its own bidder's seat, which can differ from
            // lastBidder: when seat 2 doubles seat 1's bid, lastBidder is 2 and the best offer is
            // seat 1's.
            status["bestOffer"] = GameWire.OfferObject(best.Player!.Index, best);
        }

        _game.Send("bidStatus", new JObject { ["value"] = status });
    }
}
