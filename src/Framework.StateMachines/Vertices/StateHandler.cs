namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Runs a state: its entry, do and exit steps, the history of its parent, and when it is complete. A state with a
/// do activity is complete when the activity is done; without one, when a final directly inside it is entered;
/// with neither, during its own entry.
/// </summary>
internal sealed class StateHandler : VertexHandler
{
    /// <summary>Whether an activity of a state is absent, running or finished.</summary>
    internal enum ActivityState
    {
        None = 0,
        Active = 1,
        Done = 2,
    }

    private StateHistory? history;
    private StateHistory? historyRecord;
    private Vertex? currentSync;
    internal DoActivity? doActivity;
    private ActivityState compositeActivityState;
    private ActivityState doActivityState;

    private DoActivityDelegate? doStartMarker;
    private DoActivityDelegate? doEndMarker;

    private State State => (State)subject;

    public override StateHistory? GetHistory() => history;

    public override void SetHistory(State? state)
    {
        if (state is null)
        {
            history = null;
            return;
        }

        // The record is read at once by a shallow history and never kept, so one object serves every entry.
        historyRecord ??= new StateHistory(state, null);
        historyRecord.state = state;
        historyRecord.fsmEvent = fsmHandler.CurrentEvent;
        history = historyRecord;
    }

    public override bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) => vertexInnerState switch
    {
        VertexInnerStates.Done => true,
        VertexInnerStates.Doing => !ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent),
        VertexInnerStates.SyncExiting => !deferCheck && !ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent),
        _ => false,
    };

    public override bool CanSynchronize() => vertexInnerState == VertexInnerStates.SyncExiting;

    public override bool ExecuteTransition(Vertex target, bool completion, bool local)
    {
        switch (vertexInnerState)
        {
            case VertexInnerStates.Done:
                if (local)
                {
                    return false;
                }

                break;
            case VertexInnerStates.Doing:
                if (completion || local)
                {
                    return false;
                }

                VertexInnerState = VertexInnerStates.Aborting;
                AbortDoActivity();
                break;
            case VertexInnerStates.SyncExiting:
                if (completion || ReferenceEquals(target, currentSync))
                {
                    return false;
                }

                currentSync = null;
                ExitInPlace(false);
                return true;
            default:
                return false;
        }

        if (target.type == VertexType.Synchronization)
        {
            // The exit actions wait until the synchronization fires or the state is left otherwise.
            currentSync = target;
            VertexInnerState = VertexInnerStates.SyncExiting;
        }
        else
        {
            ExitInPlace(false);
        }

        return true;
    }

    public override bool ExecuteInnerEventLeave(bool prio)
    {
        switch (vertexInnerState)
        {
            case VertexInnerStates.Done:
                break;
            case VertexInnerStates.SyncExiting:
                currentSync = null;
                break;
            case VertexInnerStates.Doing:
                AbortDoActivity();
                break;
            default:
                return false;
        }

        ExitInPlace(prio);
        return true;
    }

    public override bool ExecuteInnerEventSynchronized()
    {
        if (vertexInnerState != VertexInnerStates.SyncExiting)
        {
            return false;
        }

        currentSync = null;
        ExitInPlace(false);
        return true;
    }

    public override bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState)
    {
        if (vertexInnerState != VertexInnerStates.Inactive)
        {
            return false;
        }

        subject.SaveSubEditing();
        if (allowToEnterInitialSubState)
        {
            VertexInnerState = VertexInnerStates.EnteringRelated;
            var ancestors = subject.ancestors;
            if (ancestors is not null)
            {
                for (var i = 0; i < ancestors.Count; i++)
                {
                    ancestors[i].handler!.ExecuteInnerEventPrepareEntry(false);
                }
            }

            subject.initialState?.handler!.ExecuteInnerEventPrepareEntry(false);
        }

        VertexInnerState = VertexInnerStates.Entering;
        return true;
    }

    public override bool ExecuteInnerEventEnter()
    {
        if (vertexInnerState != VertexInnerStates.Entering)
        {
            return false;
        }

        VertexInnerState = VertexInnerStates.Entered;
        subject.parent?.handler!.SetHistory(State);
        var runner = fsmHandler;
        runner.AddEntryBlock(this);
        State.ExecuteEntry();
        compositeActivityState = IsComposite() ? ActivityState.Active : ActivityState.None;
        VertexInnerState = VertexInnerStates.Doing;
        if (State.ExecuteDoActivity())
        {
            doActivityState = ActivityState.Active;
            runner.AddDoActivityAction(doStartMarker ??= LogDoStart, true);
            runner.AddDoActivityAction(doEndMarker ??= LogDoEnd, false);
        }
        else
        {
            doActivityState = ActivityState.None;
            ExecuteInnerEventDoActivityDone();
        }

        return true;
    }

    public override bool ExecuteInnerEventDoActivityDone()
    {
        if (vertexInnerState != VertexInnerStates.Doing)
        {
            return false;
        }

        doActivity = null;
        if (doActivityState == ActivityState.Active)
        {
            doActivityState = ActivityState.Done;
        }

        CheckCompletion();
        return true;
    }

    public override bool ExecuteInnerEventCompositeDone()
    {
        if (vertexInnerState != VertexInnerStates.Doing)
        {
            return false;
        }

        compositeActivityState = ActivityState.Done;
        CheckCompletion();
        return true;
    }

    public override bool Stop()
    {
        if (vertexInnerState == VertexInnerStates.Doing)
        {
            AbortDoActivity();
        }

        return base.Stop();
    }

    public override DoActivity? GetDoActivity() => doActivity;

    private void CheckCompletion()
    {
        if (doActivityState == ActivityState.Active
            || (doActivityState == ActivityState.None && compositeActivityState == ActivityState.Active))
        {
            return;
        }

        doActivityState = ActivityState.None;
        compositeActivityState = ActivityState.None;
        VertexInnerState = VertexInnerStates.Done;
    }

    /// <summary>Queues the exit block (start line, exit actions, end line) and leaves the configuration.</summary>
    private void ExitInPlace(bool prio)
    {
        VertexInnerState = VertexInnerStates.Exiting;
        fsmHandler.AddExitBlock(this, prio);
        VertexInnerState = VertexInnerStates.Inactive;
    }

    private void AbortDoActivity()
    {
        telemetry.LogStateDoActivityAborted(subject);
        doActivity?.Abort();
        doActivity = null;
    }

    // Markers are methods, not lambdas over locals, so starting a do activity allocates nothing.
    private void LogDoStart() => telemetry.LogStateDoActivityStart(subject);

    private void LogDoEnd() => telemetry.LogStateDoActivityEnd(subject);
}
