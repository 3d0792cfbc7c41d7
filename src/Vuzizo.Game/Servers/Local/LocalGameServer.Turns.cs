using Engine.Logging;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Local;

public abstract partial class LocalGameServer
{
    /// <summary>The local player's bid or pass (a variant takes the bids; passes end in the base auction).</summary>
    public virtual void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        CountOffer(offer);
    }

    /// <summary>
    /// Places the card of the active player in the trick, after the card-play pause. A card that player does not
    /// hold, or may not play in this trick, is refused with a warning and changes nothing.
    /// </summary>
    public void PlayMade(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);
        var player = ActivePlayer;
        if (RefusedPlay(card, player))
        {
            return;
        }

        var trick = RequireTrick();
        StopTurn();
        var pause = trick.PlayCount < Trick.Size - 1 && ReferenceEquals(PassTurn(ActivePlayer), _localPlayer)
            ? 0f
            : LocalGameServerDelays.CardPlay;
        Schedule(
            () =>
            {
                // Checked again: a second card sent in the same turn waits behind the first, and by the time it
                // comes up the turn has moved on.
                if (RefusedPlay(card, player))
                {
                    return;
                }

                trick.MakePlay(card, ActivePlayer);
                CheckRebeloteAnnounce(card);
                PassTurn();
                NextStep();
            },
            pause);
    }

    /// <summary>Starts the active player's turn: the local player is asked (with its timer), a computer player moves.</summary>
    public void StartTurnForActivePlayer()
    {
        var player = ActivePlayer;
        if (CurrentGamePhase == GamePhase.Trick && player.Hand.Cards.Count == 1)
        {
            PlayLastCard();
            return;
        }

        if (ReferenceEquals(player, _localPlayer))
        {
            Schedule(() => player.OnStartTurn(Variables.TurnTime), LocalGameServerDelays.WaitingUserInput);
            StartTurnTimer();
            if (IsBiddingPhase)
            {
                Schedule(
                    () =>
                    {
                        MakeBidSignal.BidChoice = GetAvailableBidChoices();
                        MakeBidSignal.TurnTimer = Variables.TurnTime;
                        FireMakeBidSignal();
                    },
                    LocalGameServerDelays.WaitingUserInput);
            }
            else if (CurrentGamePhase == GamePhase.Trick)
            {
                Schedule(
                    () => Fire(new MakePlaySignal([.. GetPlayableCardsForActivePlayer()], GetMeldForActivePlayer())),
                    LocalGameServerDelays.WaitingUserInput);
            }

            return;
        }

        Schedule(() => player.OnStartTurn(Variables.TurnTime), LocalGameServerDelays.TurnStart);
        if (CurrentGamePhase == GamePhase.Trick && GetMeldForActivePlayer() is { } meld)
        {
            Schedule(() => ShowMeld(meld), LocalGameServerDelays.MeldShow);
        }

        Schedule(EndActivePlayerTurn, 0f);
    }

    /// <summary>The computer player's move, also for the local player when its time ran out: a pass, or its card choice.</summary>
    public void EndActivePlayerTurn()
    {
        if (IsBiddingPhase)
        {
            OfferMade(new BidOffer(null, true, TrumpType.None, 0));
        }
        else if (CurrentGamePhase == GamePhase.Trick)
        {
            var context = new GameServerContext(RequireTrick(), _players, RequireScores().Tricks);
            var choice = new AIContext(context, GetPlayableCardsForActivePlayer(), GetNonPlayableCardsForActivePlayer(), _random);
            PlayMade(choice.GetCardFromTrick());
        }
    }

    /// <summary>Ends the active player's turn and cancels the local player's timer.</summary>
    public void StopTurn()
    {
        ActivePlayer.OnEndTurn();
        _turnTimer?.Stop();
        _turnTimer = null;
    }

    /// <summary>Queues the start of the local player's timer, which moves for it when the turn time runs out.</summary>
    public void StartTurnTimer() =>
        Schedule(
            () => _turnTimer = _delayedTaskIssuer.ScheduleSoloTask(EndActivePlayerTurn, Variables.TurnTime),
            LocalGameServerDelays.WaitingUserInput);

    /// <summary>Plays the active player's only card at once, without turn events.</summary>
    public void PlayLastCard()
    {
        var trick = RequireTrick();
        var card = ActivePlayer.Hand.Cards[0];
        trick.MakePlay(card, ActivePlayer);
        CheckRebeloteAnnounce(card);
        PassTurn();
        if (!trick.IsDone)
        {
            NextStep();
        }
        else
        {
            Schedule(NextStep, LocalGameServerDelays.CardPlay);
        }
    }

    /// <summary>The meld the active player may announce: only with melds on, during the round's first trick. Sorts the hand in place.</summary>
    public Meld? GetMeldForActivePlayer()
    {
        if (!GameSettings.HasMelds || !RequireScores().IsFirstTrick)
        {
            return null;
        }

        var meld = Meld.GetHighestMeld(ActivePlayer.Hand.Cards, RequireContract().Trump);
        if (meld is not null)
        {
            meld.Player = ActivePlayer;
        }

        return meld;
    }

    // The table offers only the cards of the play signal, but nothing else guards the trick: a card from anywhere
    // else would enter it under this seat, and taking it out of a hand that does not hold it would do nothing.
    private bool RefusedPlay(Card card, Player player)
    {
        var reason = CurrentGamePhase != GamePhase.Trick || _currentTrick is not { IsDone: false } ? "no trick is waiting for a card"
            : !ReferenceEquals(player, ActivePlayer) ? $"it is seat {ActivePlayer.Index}'s turn"
            : !player.Hand.Cards.Contains(card) ? "the card is not in that seat's hand"
            : !GetPlayableCardsForActivePlayer().Contains(card) ? "the trick does not allow it"
            : null;
        if (reason is null)
        {
            return false;
        }

        EngineConsole.LogWarning($"LocalGameServer ## PlayMade ## refused the {card} from seat {player.Index}: {reason}.");
        return true;
    }

    public List<Card> GetPlayableCardsForActivePlayer() => CardValidation.PlayableCards(RequireContract(), ActivePlayer, RequireTrick());

    public List<Card> GetNonPlayableCardsForActivePlayer() => CardValidation.NonPlayableCards(RequireContract(), ActivePlayer, RequireTrick());
}
