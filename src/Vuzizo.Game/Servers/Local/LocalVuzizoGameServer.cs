/*
 * Adds the turned-up card and the take to the round run by the base server. The card is popped in
 * a step queued after the first deal and ahead of the one that opens the bidding, where it decides
 * the suits on offer. A take sets the contract, hands the card to the taker and calls NextStep,
 * which moves on to the second deal.
 */
using Engine.Injection;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Local;

/// <summary>
/// The on-device take-or-pass game: a card is turned up after the first deal; the first round offers its suit, the
/// second the other three; the first take wins, the taker receives the turned-up card and one card fewer per packet.
/// </summary>
public sealed class LocalVuzizoGameServer : LocalGameServer
{
    private static readonly TrumpType[] SecondRoundSuits = [TrumpType.Diamonds, TrumpType.Hearts, TrumpType.Spades, TrumpType.Clubs];

    public LocalVuzizoGameServer(
        [Inject(Id = GameVariantId.Vuzizo)] GameModeSettings gameSettings,
        IRobotProfiles robotProfiles,
        Player player,
        LocalGameServerServices services)
        : base(gameSettings, robotProfiles, player, GameVariantId.Vuzizo, new MakeVuzizoBidSignal(), services)
    {
    }

    /// <summary>The card turned up this round, or none.</summary>
    public Card? ProposedTrumpCard { get; private set; }

    /// <summary>
    /// Clears the last round's card first, so it cannot be offered or handed out again.
    /// </summary>
    public override void StartRound()
    {
        ProposedTrumpCard = null;
        base.StartRound();
    }

    public override void DealBeforeBidding()
    {
        base.DealBeforeBidding();
        Schedule(
            () =>
            {
                if (Deck.Cards.Count == 0)
                {
                    Fire(new TrackErrorSignal("No proposed trump card available in local server, deck card count:" + Deck.Cards.Count, null));
                }

                ProposedTrumpCard = Deck.PopTopCard();
                Fire(new TrumpCardProposedSignal(ProposedTrumpCard));
            },
            LocalGameServerDelays.TrumpPropose);
    }

    /// <summary>Deals the packets after the auction, the taker one card short in each.</summary>
    public override void DealAfterBidding()
    {
        // With a single packet of 3 the taker is dealt 2, as the turned-up card is already in
        // hand; without a contract everyone gets the full size.
        var taker = Contract?.Player;
        foreach (var size in GameSettings.CardsAfterBidding)
        {
            DealToEveryone(player => ReferenceEquals(player, taker) ? size - 1 : size);
        }
    }

    public override void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.Pass)
        {
            base.OfferMade(offer);
            return;
        }

        // Stops the timer before the pauses below, or it could run out and pass for a player who
        // has already taken.
        StopTurn();
        var taker = ActivePlayer;
        offer.Player = taker;
        Offers.Add(offer);
        Fire(new OfferMadeSignal(offer));
        Schedule(
            () => Schedule(
                () =>
                {
                    // Must be set before NextStep, because GetBiddingStatus reports the auction as
                    // completed only once a contract exists.
                    Contract = offer;
                    if (ProposedTrumpCard is not null)
                    {
                        taker.Hand.AddCard(ProposedTrumpCard);
                    }

                    NextStep();
                },
                LocalGameServerDelays.TrumpCardAdd),
            LocalGameServerDelays.ContractSet);
    }

    /// <summary>
    /// The cast makes the signal's own class, not the base class, the type argument of Fire.
    /// </summary>
    protected override void FireMakeBidSignal() => Fire((MakeVuzizoBidSignal)MakeBidSignal);

    protected internal override BidChoice GetAvailableBidChoices()
    {
        if (ProposedTrumpCard is null)
        {
            Fire(new TrackErrorSignal("No proposed trump card available in local server for bid choice", null));
            return new BidChoice([], [], []);
        }

        // The cast relies on both enums giving a suit the same number.
        var suit = (TrumpType)(int)ProposedTrumpCard.Suit;
        // With a heart turned up, the first round offers hearts and the second diamonds, spades
        // and clubs.
        var trumps = CurrentGamePhase switch
        {
            GamePhase.Bidding1 => [suit],
            GamePhase.Bidding2 => SecondRoundSuits.Where(t => t != suit).ToList(),
            _ => new List<TrumpType>(),
        };
        return new BidChoice(trumps, [], []);
    }
}
