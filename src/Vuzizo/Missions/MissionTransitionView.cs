using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>
/// A missions view whose transitions are one tween sequence at a time: a new one first ends the running one, showing or
/// hiding without a transition runs the running one's completion and stops it where it stands, and destruction kills
/// it without completing. An escape hides the view with its transition, then destroys it.
/// </summary>
public abstract class MissionTransitionView : UIView
{
    private Sequence? _transitionSequence;

    /// <summary>The running transition, or none.</summary>
    public Sequence? TransitionSequence => _transitionSequence;

    public override void Escape() => HideAndDestroy();

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndTransition();
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndTransition();
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        _transitionSequence.KillSafe(complete: false);
    }

    /// <summary>Ends the running transition as <paramref name="endRunning"/> says, then runs <paramref name="sequence"/>, calling <paramref name="done"/> at its end.</summary>
    protected void RunTransition(Sequence sequence, Action done, TweenFinalizeId endRunning)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        ArgumentNullException.ThrowIfNull(done);
        _transitionSequence.Finalize(endRunning);
        _transitionSequence = sequence.OnComplete(() =>
        {
            _transitionSequence = null;
            done();
        });
    }

    /// <summary>Ends the running transition as <paramref name="endRunning"/> says, with nothing after it.</summary>
    protected void EndTransition(TweenFinalizeId endRunning)
    {
        var running = _transitionSequence;
        _transitionSequence = null;
        running.Finalize(endRunning);
    }

    private void EndTransition() => EndTransition(TweenFinalizeId.CompleteInvokeOnly);
}
