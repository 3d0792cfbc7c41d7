/*
 * Runs the trick phase as a loop around NextTrickStep, which NextStep calls while the phase is
 * Trick. It opens a trick when there is none, starts the next player's turn while the trick is
 * open, and queues EndTrick once it is done. EndTrick goes straight on to the next trick while
 * cards remain, and otherwise queues the next round or the end of the game.
 */
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Local;

public abstract partial class LocalGameServer
{
    /// <summary>A new trick under the contract, led by the turn starter.</summary>
    public void BeginTrick()
    {
        var trick = new Trick(RequireContract(), RequireScores().IsFirstTrick);
        _currentTrick = trick;
        ActivePlayer = TurnStarter;
        Fire(new BeginTrickSignal(trick));
        StartTurnForActivePlayer();
    }

    /// <summary>Scores the completed trick; then the next trick, the next round, or the end of the game.</summary>
    public void EndTrick()
    {
        var scores = RequireScores();
        var trick = RequireTrick();
        scores.TrickEnded(trick, GameSettings.ContractHasValue);
        if (scores.IsLastRound)
        {
            var roundIndex = RoundIndex;
            Schedule(() => Fire(new EndRoundSignal(scores, roundIndex, true)), LocalGameServerDelays.EndRound);
            Schedule(EndGame, LocalGameServerDelays.EndGame);
        }
        else if (_localPlayer.Hand.Cards.Count > 0)
        {
            TurnStarter = trick.CurrentWinner!;
            BeginTrick();
        }
        else
        {
            var roundIndex = RoundIndex;
            Schedule(
                () =>
                {
                    // The start moves one seat on, from seat 3 of four back to seat 0, before the
                    // queued StartRound runs.
                    _roundStarter = PassTurn(_roundStarter);
                    TurnStarter = _roundStarter;
                    Fire(new EndRoundSignal(scores, roundIndex, false));
                },
                LocalGameServerDelays.EndRound);
            Schedule(StartRound, LocalGameServerDelays.RoundStart);
        }
    }

    private void NextTrickStep()
    {
        var trick = _currentTrick;
        if (trick is null)
        {
            BeginTrick();
            return;
        }

        if (!trick.IsDone)
        {
            StartTurnForActivePlayer();
            return;
        }

        var scores = RequireScores();
        // Settled before EndTrick is queued, so the scores already hold the melds when TrickEnded
        // is called.
        if (scores.IsFirstTrick)
        {
            var counting = _melds.GetHighestMelds(RequireContract().Trump);
            scores.Melds = counting;
            if (_melds.MeldCount > 0)
            {
                Fire(new MeldResultSignal(new MeldResult(counting)));
            }
        }

        // The empty step only puts its 0.5 second pause into the queue ahead of the end signal.
        Schedule(static () => { }, LocalGameServerDelays.EndTrickWait);
        Schedule(() => Fire(new EndTrickSignal(trick)), LocalGameServerDelays.EndTrick);
        Schedule(EndTrick, LocalGameServerDelays.TrickToTrick);
    }
}
