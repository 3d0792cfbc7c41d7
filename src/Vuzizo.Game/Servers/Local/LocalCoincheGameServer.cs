using Engine.Injection;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Local;

/// <summary>
/// The on-device auction of goals from 80 to 160 in six trump kinds, with grand slams, double and redouble: after a
/// bid, three passes give the contract; a redouble ends the auction at once; four passes without a bid, a new deal.
/// </summary>
public sealed class LocalCoincheGameServer : LocalGameServer
{
    private static readonly TrumpType[] AllTrumps =
        [TrumpType.Clubs, TrumpType.Diamonds, TrumpType.Spades, TrumpType.Hearts, TrumpType.All, TrumpType.None];

    private static readonly int[] AllGoals = [80, 90, 100, 110, 120, 130, 140, 150, 160];

    public LocalCoincheGameServer(
        [Inject(Id = GameVariantId.Coinche)] GameModeSettings gameSettings,
        IRobotProfiles robotProfiles,
        Player player,
        LocalGameServerServices services)
        : base(gameSettings, robotProfiles, player, GameVariantId.Coinche, new MakeCoincheBidSignal(), services)
    {
    }

    /// <summary>The highest bid of the round so far, with the double and redouble announced on it.</summary>
    public BidOffer? BestOffer { get; internal set; }

    /// <summary>Who made the last offer that was not a pass.</summary>
    public Player? LastBidder { get; internal set; }

    public override bool HasSecondBiddingRound => false;

    public override void StartRound()
    {
        BestOffer = null;
        LastBidder = null;
        base.StartRound();
    }

    public override void NextStep()
    {
        // The turn came back to the last bidder: the three others passed. A redouble has set the contract already.
        if (CurrentGamePhase == GamePhase.Bidding1 && Contract is null && BestOffer is not null && ReferenceEquals(LastBidder, ActivePlayer))
        {
            Contract = BestOffer;
        }

        base.NextStep();
    }

    public override void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.Pass)
        {
            base.OfferMade(offer);
            return;
        }

        StopTurn();
        Offers.Clear();
        LastBidder = ActivePlayer;
        offer.Player = ActivePlayer;
        Fire(new OfferMadeSignal(offer));

        if (BestOffer is null)
        {
            BestOffer = offer;
        }
        else if (offer.Options.Contains(BidOption.Double))
        {
            BestOffer.Options.Add(BidOption.Double);
        }
        else if (offer.Options.Contains(BidOption.Redouble))
        {
            BestOffer.Options.Add(BidOption.Redouble);
            Contract = BestOffer;
            NextStep();
            return;
        }
        else
        {
            BestOffer = offer;
        }

        Schedule(
            () =>
            {
                PassTurn();
                NextStep();
            },
            LocalGameServerDelays.Bidding);
    }

    protected override void FireMakeBidSignal() => Fire((MakeCoincheBidSignal)MakeBidSignal);

    protected internal override BidChoice GetAvailableBidChoices()
    {
        var best = BestOffer;
        var bestGoal = best is null ? -1 : Array.IndexOf(AllGoals, best.Goal);
        var goals = AllGoals.Skip(bestGoal + 1).ToList();

        var options = new List<BidOption> { BidOption.GrandSlam, BidOption.SoloGrandSlam };
        if (best?.Player is { } bidder)
        {
            if (best.Options.Contains(BidOption.Double))
            {
                if (ActivePlayer.Team == bidder.Team)
                {
                    options.Add(BidOption.Redouble);
                }
            }
            else if (!bidder.IsTeammate(ActivePlayer))
            {
                options.Add(BidOption.Double);
            }
        }

        return new BidChoice([.. AllTrumps], options, goals);
    }
}
