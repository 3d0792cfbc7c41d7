namespace Framework.Fsm.V1.Impl;

/// <summary>The message catalogue of the runner and the vertex side, each with its fixed text and level.</summary>
public sealed partial class FsmTelemetry
{
    internal void LogStarting() => Log("[ START ]...", 5);

    internal void LogStartFinished() => Log("[ START ]...[ end ]", 5);

    internal void LogAlreadyStartedError() => LogError("INVALID START, FSM ALREADY STARTED.");

    internal void LogTrigger(FsmEvent fsmEvent)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRIGGER ]  '{0}'", fsmEvent), 2);
        }
    }

    internal void LogTriggerNullError() => LogError("INVALID TRIGGER null.");

    internal void LogTriggerFsmNotStartedError(FsmEvent fsmEvent)
    {
        if (logLevel >= LogLevelError)
        {
            LogError(string.Format("INVALID TRIGGER '{0}'; NOT STARTED.", fsmEvent));
        }
    }

    internal void LogProcessingEventQueueStart()
    {
        Log("[ PROCESSING ] [ Event Queue ]...", 5);
        LogActiveStates();
    }

    internal void LogProcessingEventQueueEnd()
    {
        Log("[ PROCESSING ] [ Event Queue ]...[ end ]", 5);
        LogActiveStates();
    }

    internal void LogProcessingTriggerStart() => Log("[ PROCESSING ] [ TRIGGER ]...", 5);

    internal void LogProcessingTriggerEnd()
    {
        Log("[ PROCESSING ] [ TRIGGER ]...[ end ]", 5);
        LogTriggerableStates();
    }

    internal void LogExecuteTrigger(FsmEvent fsmEvent)
    {
        if (logLevel >= 5)
        {
            Log(string.Format("[ EXECUTING TRIGGER ] {0}", fsmEvent), 5);
        }
    }

    internal void LogTriggerRecalled(FsmEvent fsmEvent)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ RECALLED ] {0}", fsmEvent), 2);
        }
    }

    internal void LogTriggerRejected(FsmEvent fsmEvent)
    {
        if (logLevel >= LogLevelWarning)
        {
            LogWarning(string.Format("TRIGGER '{0}' REJECTED", fsmEvent));
        }

        LogTriggerableStates();
    }

    internal void LogCancelDeferred(int count)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ RECALL ] removed {0} events", count), 2);
        }
    }

    /// <summary>Deferring writes nothing.</summary>
    internal void LogDefer(FsmEvent fsmEvent)
    {
    }

    internal void LogSyncStart() => Log("[ SYNC ]...", 5);

    internal void LogSyncEnd() => Log("[ SYNC ]...[ end ]", 5);

    internal void LogEventActionsStart() => Log("[ EVENT ACTIONS ]...", 5);

    internal void LogEventActionsEnd() => Log("[ EVENT ACTIONS ]...[ end ]", 5);

    internal void LogExitSequenceStart() => Log("[ EXIT ACTIONS ]...", 5);

    internal void LogExitSequenceEnd() => Log("[ EXIT ACTIONS ]...[ end ]", 5);

    internal void LogTransitionEffectStart() => Log("[ TRANSITION ACTIONS ]...", 5);

    internal void LogTransitionEffectEnd() => Log("[ TRANSITION ACTIONS ]...[ end ]", 5);

    internal void LogEntrySequenceStart() => Log("[ ENTRY ACTIONS ]...", 5);

    internal void LogEntrySequenceEnd() => Log("[ ENTRY ACTIONS ]...[ end ]", 5);

    internal void LogDoActivitySequenceStart() => Log("[ DO ACTIONS ]...", 5);

    internal void LogDoActivitySequenceEnd() => Log("[ DO ACTIONS ]...[ end ]", 5);

    internal void LogProcessingDoActivity() => Log("[ PROCESSING ] [ DO ACTIVITY ]...", 5);

    internal void LogProcessingDoActivityEnd() => Log("[ PROCESSING ] [ DO ACTIVITY ]...[ end ]", 5);

    internal void LogProcessingDoActivityFsmNotStartedError() => LogError("INVALID DO ACTIVITY COMPLETE, FSM NOT STARTED.");

    internal void LogStateDoActivityDone(Vertex state) => LogVertex("[ DO-ACTIVITY ] '{0}' [DONE]", state, 2);

    internal void LogStateEntryStart(Vertex state) => LogVertex("[ ENTRY ] '{0}'...", state, 3);

    internal void LogStateEntryEnd(Vertex state) => LogVertex("[ ENTRY ] '{0}'...[ end ]", state, 4);

    internal void LogStateExitStart(Vertex state) => LogVertex("[ EXIT ] '{0}'...", state, 3);

    internal void LogStateExitEnd(Vertex state) => LogVertex("[ EXIT ] '{0}'...[ end ]", state, 4);

    internal void LogStateDoActivityStart(Vertex state) => LogVertex("[ DO-ACTIVITY ] '{0}'...", state, 3);

    internal void LogStateDoActivityEnd(Vertex state) => LogVertex("[ DO-ACTIVITY ] '{0}'...[ end ]", state, 4);

    internal void LogStateDoActivityAborted(Vertex state) => LogVertex("[ DO-ACTIVITY ] '{0}' [ABORTED]", state, 0);

    internal void LogTransition(Transition transition, VertexHandler handler, FsmEvent fsmEvent)
    {
        if (logLevel < 2)
        {
            return;
        }

        string line;
        if (transition.targetVertex is null)
        {
            line = string.Format("[ {0} ] event: '{1}'", transition.sourceVertex, fsmEvent);
        }
        else if (ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent))
        {
            line = string.Format("[ TRANSITION ] [ {0} ]------{1}------>[ {2} ]", transition.sourceVertex, transition.Name, transition.targetVertex);
        }
        else
        {
            line = string.Format("[ TRANSITION ] [ {0} ]----{1}:{2}--->[ {3} ]", transition.sourceVertex, transition.Name, fsmEvent, transition.targetVertex);
        }

        Log(line, 2);
    }

    internal void LogSync(Vertex sync, Transition transition)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRANSITION ] [ {0} ]----{1}:[sync]--->[ {2} ]", sync, transition.Name, transition.targetVertex), 2);
        }
    }

    internal void LogHistory(Vertex history, Vertex target)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRANSITION ] [ {0} ]-----[history]----->[ {1} ]", history, target), 2);
        }
    }

    internal void LogHistoryDefault(Vertex history, Transition defaultTransition, Vertex target)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRANSITION ] [ {0} ]------[default history]:{1}------>[ {2} ]", history, defaultTransition.Name, target), 2);
        }
    }

    internal void LogNoHistory(Vertex history, Vertex target)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRANSITION ] [ {0} ]-----[no history]----->[ {1} ]", history, target), 2);
        }
    }

    internal void LogEventExpired(object fsmEvent, Vertex state)
    {
        if (logLevel >= LogLevelWarning)
        {
            LogWarning(string.Format("TRIGGER '{0}' bound to [ {1} ] is rejected as expired", fsmEvent, state));
        }
    }

    internal void LogStop() => Log("[ STOP ]", 5);

    internal void LogInvalidStopError() => LogError("INVALID STOP, FSM NOT STARTED.");

    internal void LogFinish() => Log("[ FINISH ]", 5);

    internal void LogTerminate() => Log("[ TERMINATE ]", 5);

    internal void LogCompletionTrigger()
    {
        LogDoingStates();
        LogActiveStates();
    }

    private void LogVertex(string format, Vertex vertex, int level)
    {
        if (logLevel >= level)
        {
            Log(string.Format(format, vertex), level);
        }
    }
}
