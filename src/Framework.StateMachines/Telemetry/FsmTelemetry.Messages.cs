using System.Runtime.CompilerServices;

namespace Framework.Fsm.V1.Impl;

/// <summary>The message catalogue of the runner and the vertex side, each with its fixed text and level.</summary>
public sealed partial class FsmTelemetry
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStarting()
    {
        if (logLevel >= 5)
        {
            Log("[ START ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStartFinished()
    {
        if (logLevel >= 5)
        {
            Log("[ START ]...[ end ]", 5);
        }
    }

    internal void LogAlreadyStartedError()
    {
        if (logLevel >= LogLevelError)
        {
            LogError("INVALID START, FSM ALREADY STARTED.");
        }
    }

    internal void LogTrigger(FsmEvent fsmEvent)
    {
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRIGGER ]  '{0}'", fsmEvent), 2);
        }
    }

    internal void LogTriggerNullError()
    {
        if (logLevel >= LogLevelError)
        {
            LogError("INVALID TRIGGER null.");
        }
    }

    internal void LogTriggerFsmNotStartedError(FsmEvent fsmEvent)
    {
        if (logLevel >= LogLevelError)
        {
            LogError(string.Format("INVALID TRIGGER '{0}'; NOT STARTED.", fsmEvent));
        }
    }

    internal void LogProcessingEventQueueStart()
    {
        if (logLevel < 3)
        {
            return;
        }

        Log("[ PROCESSING ] [ Event Queue ]...", 5);
        LogActiveStates();
    }

    internal void LogProcessingEventQueueEnd()
    {
        if (logLevel < 3)
        {
            return;
        }

        Log("[ PROCESSING ] [ Event Queue ]...[ end ]", 5);
        LogActiveStates();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogProcessingTriggerStart()
    {
        if (logLevel >= 5)
        {
            Log("[ PROCESSING ] [ TRIGGER ]...", 5);
        }
    }

    internal void LogProcessingTriggerEnd()
    {
        if (logLevel < 3)
        {
            return;
        }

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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogSyncStart()
    {
        if (logLevel >= 5)
        {
            Log("[ SYNC ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogSyncEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ SYNC ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogEventActionsStart()
    {
        if (logLevel >= 5)
        {
            Log("[ EVENT ACTIONS ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogEventActionsEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ EVENT ACTIONS ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogExitSequenceStart()
    {
        if (logLevel >= 5)
        {
            Log("[ EXIT ACTIONS ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogExitSequenceEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ EXIT ACTIONS ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTransitionEffectStart()
    {
        if (logLevel >= 5)
        {
            Log("[ TRANSITION ACTIONS ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTransitionEffectEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ TRANSITION ACTIONS ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogEntrySequenceStart()
    {
        if (logLevel >= 5)
        {
            Log("[ ENTRY ACTIONS ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogEntrySequenceEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ ENTRY ACTIONS ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogDoActivitySequenceStart()
    {
        if (logLevel >= 5)
        {
            Log("[ DO ACTIONS ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogDoActivitySequenceEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ DO ACTIONS ]...[ end ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogProcessingDoActivity()
    {
        if (logLevel >= 5)
        {
            Log("[ PROCESSING ] [ DO ACTIVITY ]...", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogProcessingDoActivityEnd()
    {
        if (logLevel >= 5)
        {
            Log("[ PROCESSING ] [ DO ACTIVITY ]...[ end ]", 5);
        }
    }

    internal void LogProcessingDoActivityFsmNotStartedError()
    {
        if (logLevel >= LogLevelError)
        {
            LogError("INVALID DO ACTIVITY COMPLETE, FSM NOT STARTED.");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateDoActivityDone(Vertex state)
    {
        if (logLevel >= 2)
        {
            LogVertex("[ DO-ACTIVITY ] '{0}' [DONE]", state, 2);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateEntryStart(Vertex state)
    {
        if (logLevel >= 3)
        {
            LogVertex("[ ENTRY ] '{0}'...", state, 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateEntryEnd(Vertex state)
    {
        if (logLevel >= 4)
        {
            LogVertex("[ ENTRY ] '{0}'...[ end ]", state, 4);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateExitStart(Vertex state)
    {
        if (logLevel >= 3)
        {
            LogVertex("[ EXIT ] '{0}'...", state, 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateExitEnd(Vertex state)
    {
        if (logLevel >= 4)
        {
            LogVertex("[ EXIT ] '{0}'...[ end ]", state, 4);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateDoActivityStart(Vertex state)
    {
        if (logLevel >= 3)
        {
            LogVertex("[ DO-ACTIVITY ] '{0}'...", state, 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateDoActivityEnd(Vertex state)
    {
        if (logLevel >= 4)
        {
            LogVertex("[ DO-ACTIVITY ] '{0}'...[ end ]", state, 4);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStateDoActivityAborted(Vertex state)
    {
        if (logLevel >= 0)
        {
            LogVertex("[ DO-ACTIVITY ] '{0}' [ABORTED]", state, 0);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTransition(Transition transition, VertexHandler handler, FsmEvent fsmEvent)
    {
        if (logLevel >= 2)
        {
            WriteTransition(transition, fsmEvent);
        }
    }

    private void WriteTransition(Transition transition, FsmEvent fsmEvent)
    {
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogStop()
    {
        if (logLevel >= 5)
        {
            Log("[ STOP ]", 5);
        }
    }

    internal void LogInvalidStopError()
    {
        if (logLevel >= LogLevelError)
        {
            LogError("INVALID STOP, FSM NOT STARTED.");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogFinish()
    {
        if (logLevel >= 5)
        {
            Log("[ FINISH ]", 5);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTerminate()
    {
        if (logLevel >= 5)
        {
            Log("[ TERMINATE ]", 5);
        }
    }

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
