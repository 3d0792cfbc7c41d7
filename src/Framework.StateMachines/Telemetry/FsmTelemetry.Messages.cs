/*
 * Turns what happens while a machine runs into log lines: small methods fix the level and wording
 * of a step or failure and pass them to the shared Info, Warning and Error helpers. A helper
 * compares logLevel with the message's level first and builds the string only after that check
 * passes. A higher logLevel shows more: transitions from 2, the start of a state's entry or exit
 * from 3, its end from 4, and the brackets around whole phases from 5. Some messages also request
 * a state list, which has its own threshold and can therefore appear where the message's own line
 * does not.
 */
using System.Runtime.CompilerServices;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The message catalogue of the runner and the vertex side, one row per message with its level and its fixed text
/// or format. A row formats its text only when its level passes.
/// </summary>
public sealed partial class FsmTelemetry
{
    internal void LogStarting() => Info(5, "[ START ]...");

    internal void LogStartFinished() => Info(5, "[ START ]...[ end ]");

    internal void LogAlreadyStartedError() => Error("INVALID START, FSM ALREADY STARTED.");

    // The events a machine is given are few and say what happened to the app, so they are not detail: the console
    // shows them (and the window tests wait for them); how the machine goes through its states is detail.
    internal void LogTrigger(FsmEvent fsmEvent)
    {
        // Checked here instead of through Info, because Info passes its text to LogDetail while
        // this line has to go to Log. The event is formatted only once the check has passed.
        if (logLevel >= 2)
        {
            Log(string.Format("[ TRIGGER ]  '{0}'", fsmEvent), 2);
        }
    }

    internal void LogTriggerNullError() => Error("INVALID TRIGGER null.");

    internal void LogTriggerFsmNotStartedError(FsmEvent fsmEvent) => Error("INVALID TRIGGER '{0}'; NOT STARTED.", fsmEvent);

    /// <summary>
    /// The bracket line needs level 5 but the active-state list only level 3. At level 3 or 4 the
    /// list alone can appear, and only if it changed since it was last written.
    /// </summary>
    internal void LogProcessingEventQueueStart()
    {
        Info(5, "[ PROCESSING ] [ Event Queue ]...");
        LogActiveStates();
    }

    internal void LogProcessingEventQueueEnd()
    {
        Info(5, "[ PROCESSING ] [ Event Queue ]...[ end ]");
        LogActiveStates();
    }

    internal void LogProcessingTriggerStart() => Info(5, "[ PROCESSING ] [ TRIGGER ]...");

    /// <summary>
    /// The triggerable states are listed after the trigger has been processed, so the list shows
    /// where the machine came to rest. It is checked against level 3, independently of the bracket
    /// line's 5.
    /// </summary>
    internal void LogProcessingTriggerEnd()
    {
        Info(5, "[ PROCESSING ] [ TRIGGER ]...[ end ]");
        LogTriggerableStates();
    }

    internal void LogExecuteTrigger(FsmEvent fsmEvent) => Info(5, "[ EXECUTING TRIGGER ] {0}", fsmEvent);

    internal void LogTriggerRecalled(FsmEvent fsmEvent) => Info(2, "[ RECALLED ] {0}", fsmEvent);

    /// <summary>
    /// The list after the warning shows which states were waiting when the event was turned down.
    /// It is left out if the same list was the last one written.
    /// </summary>
    internal void LogTriggerRejected(FsmEvent fsmEvent)
    {
        Warning("TRIGGER '{0}' REJECTED", fsmEvent);
        LogTriggerableStates();
    }

    /// <summary>
    /// The count reaches Info as a typed argument. With logLevel 1 the check 1 &gt;= 2 fails, and
    /// the number is neither boxed nor formatted; with logLevel 2 a count of 3 gives "[ RECALL ]
    /// removed 3 events".
    /// </summary>
    internal void LogCancelDeferred(int count) => Info(2, "[ RECALL ] removed {0} events", count);

    /// <summary>Deferring writes nothing.</summary>
    internal void LogDefer(FsmEvent fsmEvent)
    {
    }

    internal void LogSyncStart() => Info(5, "[ SYNC ]...");

    internal void LogSyncEnd() => Info(5, "[ SYNC ]...[ end ]");

    internal void LogEventActionsStart() => Info(5, "[ EVENT ACTIONS ]...");

    internal void LogEventActionsEnd() => Info(5, "[ EVENT ACTIONS ]...[ end ]");

    internal void LogExitSequenceStart() => Info(5, "[ EXIT ACTIONS ]...");

    internal void LogExitSequenceEnd() => Info(5, "[ EXIT ACTIONS ]...[ end ]");

    internal void LogTransitionEffectStart() => Info(5, "[ TRANSITION ACTIONS ]...");

    internal void LogTransitionEffectEnd() => Info(5, "[ TRANSITION ACTIONS ]...[ end ]");

    internal void LogEntrySequenceStart() => Info(5, "[ ENTRY ACTIONS ]...");

    internal void LogEntrySequenceEnd() => Info(5, "[ ENTRY ACTIONS ]...[ end ]");

    internal void LogDoActivitySequenceStart() => Info(5, "[ DO ACTIONS ]...");

    internal void LogDoActivitySequenceEnd() => Info(5, "[ DO ACTIONS ]...[ end ]");

    internal void LogProcessingDoActivity() => Info(5, "[ PROCESSING ] [ DO ACTIVITY ]...");

    internal void LogProcessingDoActivityEnd() => Info(5, "[ PROCESSING ] [ DO ACTIVITY ]...[ end ]");

    internal void LogProcessingDoActivityFsmNotStartedError() => Error("INVALID DO ACTIVITY COMPLETE, FSM NOT STARTED.");

    internal void LogStateDoActivityDone(Vertex state) => Info(2, "[ DO-ACTIVITY ] '{0}' [DONE]", state);

    /// <summary>
    /// Start lines pass at level 3 and end lines at 4, here and for exits and do activities. At
    /// level 3 a state therefore shows one line per step, and at 4 the pair that encloses its
    /// actions.
    /// </summary>
    internal void LogStateEntryStart(Vertex state) => Info(3, "[ ENTRY ] '{0}'...", state);

    internal void LogStateEntryEnd(Vertex state) => Info(4, "[ ENTRY ] '{0}'...[ end ]", state);

    internal void LogStateExitStart(Vertex state) => Info(3, "[ EXIT ] '{0}'...", state);

    internal void LogStateExitEnd(Vertex state) => Info(4, "[ EXIT ] '{0}'...[ end ]", state);

    internal void LogStateDoActivityStart(Vertex state) => Info(3, "[ DO-ACTIVITY ] '{0}'...", state);

    internal void LogStateDoActivityEnd(Vertex state) => Info(4, "[ DO-ACTIVITY ] '{0}'...[ end ]", state);

    /// <summary>
    /// Level 0 lets this line pass at any logLevel that is not negative, unlike the start and end
    /// lines of a do activity.
    /// </summary>
    internal void LogStateDoActivityAborted(Vertex state) => Info(0, "[ DO-ACTIVITY ] '{0}' [ABORTED]", state);

    /// <summary>
    /// Only the level check is inlined into the caller. The choice of wording and the formatting
    /// stay in WriteTransition, so a firing with logging turned down costs one comparison.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void LogTransition(Transition transition, VertexHandler handler, FsmEvent fsmEvent)
    {
        if (logLevel >= 2)
        {
            WriteTransition(transition, fsmEvent);
        }
    }

    /// <summary>
    /// Vertices are written through their own text form and the transition through its Name. The
    /// fixed word "sync" stands where an ordinary transition line has its event.
    /// </summary>
    internal void LogSync(Vertex sync, Transition transition) =>
        Info(2, "[ TRANSITION ] [ {0} ]----{1}:[sync]--->[ {2} ]", sync, transition.Name, transition.targetVertex);

    internal void LogHistory(Vertex history, Vertex target) => Info(2, "[ TRANSITION ] [ {0} ]-----[history]----->[ {1} ]", history, target);

    internal void LogHistoryDefault(Vertex history, Transition defaultTransition, Vertex target) =>
        Info(2, "[ TRANSITION ] [ {0} ]------[default history]:{1}------>[ {2} ]", history, defaultTransition.Name, target);

    internal void LogNoHistory(Vertex history, Vertex target) => Info(2, "[ TRANSITION ] [ {0} ]-----[no history]----->[ {1} ]", history, target);

    internal void LogEventExpired(object fsmEvent, Vertex state) => Warning("TRIGGER '{0}' bound to [ {1} ] is rejected as expired", fsmEvent, state);

    internal void LogStop() => Info(5, "[ STOP ]");

    internal void LogInvalidStopError() => Error("INVALID STOP, FSM NOT STARTED.");

    internal void LogFinish() => Info(5, "[ FINISH ]");

    internal void LogTerminate() => Info(5, "[ TERMINATE ]");

    /// <summary>
    /// Has no line of its own. It offers the doing states from level 1 and the active states from
    /// level 3, and each list is dropped if unchanged.
    /// </summary>
    internal void LogCompletionTrigger()
    {
        LogDoingStates();
        LogActiveStates();
    }

    /// <summary>
    /// Picks one of three wordings. The missing target is tested first, so a transition without a
    /// target names its event even when that is the completion event.
    /// </summary>
    private void WriteTransition(Transition transition, FsmEvent fsmEvent)
    {
        string line;
        if (transition.targetVertex is null)
        {
            line = string.Format("[ {0} ] event: '{1}'", transition.sourceVertex, fsmEvent);
        }
        else if (ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent))
        {
            // The completion event is one shared instance, so a reference comparison identifies
            // it, and the line leaves the event out. For a transition t from A to B it reads "[
            // TRANSITION ] [ A ]------t------>[ B ]"; with an ordinary event e the middle part
            // becomes "----t:e--->".
            line = string.Format("[ TRANSITION ] [ {0} ]------{1}------>[ {2} ]", transition.sourceVertex, transition.Name, transition.targetVertex);
        }
        else
        {
            line = string.Format("[ TRANSITION ] [ {0} ]----{1}:{2}--->[ {3} ]", transition.sourceVertex, transition.Name, fsmEvent, transition.targetVertex);
        }

        LogDetail(line, 2);
    }

    /// <summary>
    /// Takes finished text and does not run it through string.Format, so braces in it would be
    /// written as they are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Info(int level, string text)
    {
        if (logLevel >= level)
        {
            LogDetail(text, level);
        }
    }

    /// <summary>
    /// Generic so that callers can pass the argument unformatted: its text form is requested only
    /// after the check, and a disabled message allocates no string.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Info<T>(int level, string format, T arg)
    {
        if (logLevel >= level)
        {
            LogDetail(string.Format(format, arg), level);
        }
    }

    private void Info<T1, T2>(int level, string format, T1 arg1, T2 arg2)
    {
        if (logLevel >= level)
        {
            LogDetail(string.Format(format, arg1, arg2), level);
        }
    }

    private void Info<T1, T2, T3>(int level, string format, T1 arg1, T2 arg2, T3 arg3)
    {
        if (logLevel >= level)
        {
            LogDetail(string.Format(format, arg1, arg2, arg3), level);
        }
    }

    /// <summary>
    /// Warnings and errors are compared with their own level constants and go to LogWarning and
    /// LogError rather than LogDetail.
    /// </summary>
    private void Warning<T>(string format, T arg)
    {
        if (logLevel >= LogLevelWarning)
        {
            LogWarning(string.Format(format, arg));
        }
    }

    private void Warning<T1, T2>(string format, T1 arg1, T2 arg2)
    {
        if (logLevel >= LogLevelWarning)
        {
            LogWarning(string.Format(format, arg1, arg2));
        }
    }

    private void Error(string text)
    {
        if (logLevel >= LogLevelError)
        {
            LogError(text);
        }
    }

    private void Error<T>(string format, T arg)
    {
        if (logLevel >= LogLevelError)
        {
            LogError(string.Format(format, arg));
        }
    }
}
