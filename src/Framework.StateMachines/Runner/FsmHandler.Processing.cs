using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Start, trigger and the run-to-completion processing of the event queue.</summary>
internal sealed partial class FsmHandler
{
    public void Start(object? customContextLock)
    {
        exceptionReported = false;
        bool wasTerminated, wasFinished;
        lock (interactionLock)
        {
            Telemetry.LogStarting();
            if (structure.MainInitial is null)
            {
                // A chart without an initial vertex has nothing to run: it finishes at once and stays not started.
                Finish();
                return;
            }

            if (subject.Started)
            {
                Telemetry.LogAlreadyStartedError();
                return;
            }

            currentEvent = null;
            eventQueue.Clear();
            subject.Started = true;
            terminated = false;
            finished = false;
            pendingValidate = true;
            if (customContextLock is not null)
            {
                contextLock = customContextLock;
            }

            interactionActive = true;
            EnterInitialState();
            ProcessEventQueue();
            interactionActive = false;
            Telemetry.LogStartFinished();
            Validate();
            (wasTerminated, wasFinished) = CheckEnd();
            pendingValidate = false;
        }

        RaiseEnd(wasTerminated, wasFinished);
    }

    public void Trigger(FsmEvent? fsmEvent)
    {
        if (fsmEvent is null)
        {
            Telemetry.LogTriggerNullError();
            return;
        }

        bool wasTerminated, wasFinished;
        lock (interactionLock)
        {
            if (!subject.Started)
            {
                subject.OnEventRejected(fsmEvent);
                Telemetry.LogTriggerFsmNotStartedError(fsmEvent);
                return;
            }

            eventQueue.Enqueue(fsmEvent);
            Telemetry.LogTrigger(fsmEvent);
            if (interactionActive)
            {
                // Triggered by a callback of the running processing: that processing reaches the event.
                return;
            }

            interactionActive = true;
            pendingValidate = false;
            ProcessEventQueue();
            Validate();
            (wasTerminated, wasFinished) = CheckEnd();
            interactionActive = false;
            pendingValidate = false;
        }

        RaiseEnd(wasTerminated, wasFinished);
    }

    public void DoActivityCompleted(State state)
    {
        bool wasTerminated, wasFinished;
        lock (interactionLock)
        {
            Telemetry.LogProcessingDoActivity();
            if (!subject.Started)
            {
                Telemetry.LogProcessingDoActivityFsmNotStartedError();
                return;
            }

            if (doneStates is not null)
            {
                // The do-activity sequence is running: the state is completed when the sequence ends.
                doneStates.Add(state);
                return;
            }

            if (CompleteDoActivityState(state))
            {
                var wasActive = interactionActive;
                interactionActive = true;
                ExecuteCompletionTrigger();
                ProcessEventQueue();
                interactionActive = wasActive;
            }

            Telemetry.LogProcessingDoActivityEnd();
            if (!pendingValidate)
            {
                Validate();
            }

            (wasTerminated, wasFinished) = CheckEnd();
        }

        RaiseEnd(wasTerminated, wasFinished);
    }

    private void EnterInitialState()
    {
        structure.MainInitial!.handler!.ExecuteInnerEventPrepareEntry(false);
        entrySequence.Clear();
        EnterStates();
        ExecuteEntrySequence();
        ExecuteCompletionTrigger();
        ResetTriggerMask();
    }

    private void ProcessEventQueue()
    {
        if (eventQueue.Count == 0 && deferredEvents.Count > 0)
        {
            RecallDeferred();
        }

        Telemetry.LogProcessingEventQueueStart();
        while (eventQueue.Count > 0)
        {
            Telemetry.LogProcessingTriggerStart();
            var fsmEvent = eventQueue.Dequeue();
            ResetTriggerMask();
            switch (GetDeferralType(fsmEvent))
            {
                case DeferralType.FirstOnly:
                    DeferFirstEvent(fsmEvent);
                    continue;
                case DeferralType.LastOnly:
                    DeferLastEvent(fsmEvent);
                    continue;
                case DeferralType.All:
                    DeferEvent(fsmEvent);
                    continue;
            }

            currentEvent = fsmEvent;
            ResetTriggerMask();
            if (!ExecuteTrigger(fsmEvent))
            {
                currentEvent = null;
                subject.OnEventRejected(fsmEvent);
                Telemetry.LogTriggerRejected(fsmEvent);
            }
            else
            {
                if (fsmEvent.deferralCount > 0)
                {
                    Telemetry.LogTriggerRecalled(fsmEvent);
                }

                // The trigger mask keeps the chains that already fired out of later passes, so further passes
                // fire the event in other regions only.
                while (ExecuteTrigger(fsmEvent))
                {
                }

                ExecuteCompletionTrigger();
                if (eventQueue.Count == 0 && deferredEvents.Count > 0)
                {
                    RecallDeferred();
                }

                currentEvent = null;
            }

            Telemetry.LogProcessingTriggerEnd();
        }

        Telemetry.LogProcessingEventQueueEnd();
    }

    /// <summary>One pass: offers the event to the vertices from the last registered to the first and runs the step of the transition that fired.</summary>
    private bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        Telemetry.LogExecuteTrigger(fsmEvent);
        transitionEffectSequence.Clear();
        eventEffectSequence.Clear();
        doActivitySequence.Clear();
        entrySequence.Clear();
        exitSequence.Clear();
        if (!ExecuteTriggerInVertices(fsmEvent))
        {
            return false;
        }

        Synchronize();
        EnterStates();
        ExecuteEventEffectSequence();
        ExecuteExitSequence();
        ExecuteTransitionEffectSequence();
        ExecuteEntrySequence();
        ExecuteDoActivitySequence();
        return true;
    }

    private bool ExecuteTriggerInVertices(FsmEvent fsmEvent)
    {
        if (contextLock is null)
        {
            // The machine's own context lock is private and only ever taken under the interaction lock, so
            // holding it would change nothing: the search runs without it.
            return FindAndFire(fsmEvent);
        }

        lock (contextLock)
        {
            return FindAndFire(fsmEvent);
        }
    }

    private bool FindAndFire(FsmEvent fsmEvent)
    {
        var handlers = structure.Handlers;
        var index = structure.mask;
        if (ReferenceEquals(fsmEvent, CompletionEvent))
        {
            // Only a complete state or a waiting pseudo state with a completion transition can take it.
            for (var i = index.PreviousCompletable(handlers.Length); i >= 0; i = index.PreviousCompletable(i))
            {
                if (handlers[i].ExecuteTrigger(fsmEvent))
                {
                    return true;
                }
            }

            return false;
        }

        for (var i = index.PreviousActive(handlers.Length); i >= 0; i = index.PreviousActive(i))
        {
            if (handlers[i].ExecuteTrigger(fsmEvent))
            {
                return true;
            }
        }

        return false;
    }

    private void Synchronize()
    {
        Telemetry.LogSyncStart();
        var handlers = structure.Handlers;
        var index = structure.mask;
        for (var i = index.NextSynchronizing(0); i >= 0; i = index.NextSynchronizing(i + 1))
        {
            handlers[i].ExecuteInnerEventSynchronize();
        }

        Telemetry.LogSyncEnd();
    }

    private void EnterStates()
    {
        var handlers = structure.Handlers;
        var index = structure.mask;
        for (var i = index.NextEntering(0); i >= 0; i = index.NextEntering(i + 1))
        {
            handlers[i].ExecuteInnerEventEnter();
        }
    }

    private void ExecuteEventEffectSequence()
    {
        Telemetry.LogEventActionsStart();
        if (eventEffectSequence.Count > 0)
        {
            CallEffectSnapshot();
        }

        Telemetry.LogEventActionsEnd();
    }

    private void ExecuteExitSequence()
    {
        if (terminated)
        {
            return;
        }

        Telemetry.LogExitSequenceStart();
        if (exitSequence.Count > 0)
        {
            var fsmEvent = currentEvent;
            FsmDelegateArgs? args = null;
            for (var i = 0; i < exitSequence.Count; i++)
            {
                RunStateBlock(exitSequence[i], entry: false, fsmEvent, ref args);
            }
        }

        Telemetry.LogExitSequenceEnd();
    }

    private void ExecuteTransitionEffectSequence()
    {
        Telemetry.LogTransitionEffectStart();
        if (transitionEffectSequence.Count > 0)
        {
            var snapshot = transitionEffectSequence;
            transitionEffectSequence = effectSnapshots.Take();
            try
            {
                for (var i = 0; i < snapshot.Count; i++)
                {
                    snapshot[i]();
                }
            }
            finally
            {
                effectSnapshots.Return(snapshot);
            }
        }

        Telemetry.LogTransitionEffectEnd();
    }

    private void ExecuteEntrySequence()
    {
        Telemetry.LogEntrySequenceStart();
        if (entrySequence.Count > 0)
        {
            CallEntrySnapshot();
        }

        Telemetry.LogEntrySequenceEnd();
    }

    /// <summary>
    /// Runs the entry blocks gathered in the entry sequence, which is swapped for an empty pooled list before the
    /// calls, so that entries they cause land in the new list. The argument record is made once, and only when some
    /// action takes it.
    /// </summary>
    private void CallEntrySnapshot()
    {
        var fsmEvent = currentEvent;
        FsmDelegateArgs? args = null;
        var snapshot = entrySequence;
        entrySequence = entrySnapshots.Take();
        try
        {
            for (var i = 0; i < snapshot.Count; i++)
            {
                RunStateBlock(snapshot[i], entry: true, fsmEvent, ref args);
            }
        }
        finally
        {
            entrySnapshots.Return(snapshot);
        }
    }

    /// <summary>
    /// One state's block of the entry or exit sequence: its start line, its actions in declaration order, its end line.
    /// <paramref name="args"/> is the sequence's one argument record, made when an action first takes it.
    /// </summary>
    private void RunStateBlock(StateHandler handler, bool entry, FsmEvent? fsmEvent, ref FsmDelegateArgs? args)
    {
        var log = handler.telemetry;
        var state = (State)handler.subject;
        if (entry)
        {
            log.LogStateEntryStart(state);
        }
        else
        {
            log.LogStateExitStart(state);
        }

        var actions = entry ? state.onEntryActions : state.onExitActions;
        if (actions is not null)
        {
            for (var i = 0; i < actions.Count; i++)
            {
                var proxy = actions[i];
                if (proxy.plain)
                {
                    proxy.CallPlain();
                }
                else if (entry)
                {
                    proxy.Call((IFsmEntryDelegateArgs)(args ??= new FsmEntryDelegateArgs(fsmEvent, this)));
                }
                else
                {
                    proxy.Call((IFsmExitDelegateArgs)(args ??= new FsmExitDelegateArgs(fsmEvent, this)));
                }
            }
        }

        if (entry)
        {
            log.LogStateEntryEnd(state);
        }
        else
        {
            log.LogStateExitEnd(state);
        }
    }

    /// <summary>
    /// Calls the event effects gathered in the sequence, which is swapped for an empty pooled list before the calls,
    /// so that effects they add land in the new list. The argument record is made once, and only when some effect takes it.
    /// </summary>
    private void CallEffectSnapshot()
    {
        var fsmEvent = currentEvent;
        FsmEffectDelegateArgs? args = null;
        var snapshot = eventEffectSequence;
        eventEffectSequence = proxySnapshots.Take();
        try
        {
            for (var i = 0; i < snapshot.Count; i++)
            {
                var proxy = snapshot[i];
                if (proxy.plain)
                {
                    proxy.CallPlain();
                }
                else
                {
                    proxy.Call(args ??= new FsmEffectDelegateArgs(fsmEvent, this));
                }
            }
        }
        finally
        {
            proxySnapshots.Return(snapshot);
        }
    }

    private void ExecuteDoActivitySequence()
    {
        if (doActivitySequence.Count == 0 && doneStates is null)
        {
            // Nothing to start: the telemetry lines are the only effect of an empty sequence.
            Telemetry.LogDoActivitySequenceStart();
            Telemetry.LogDoActivitySequenceEnd();
            return;
        }

        var ownsDoneStates = doneStates is null;
        if (ownsDoneStates)
        {
            doneStates = spareDoneStates ?? new List<State>();
            spareDoneStates = null;
        }

        Telemetry.LogDoActivitySequenceStart();
        var snapshot = doActivitySequence;
        doActivitySequence = doSnapshots.Take();
        try
        {
            for (var i = 0; i < snapshot.Count; i++)
            {
                snapshot[i]();
            }
        }
        finally
        {
            doSnapshots.Return(snapshot);
        }

        Telemetry.LogDoActivitySequenceEnd();
        if (ownsDoneStates)
        {
            ProcessDoActivityStates();
        }
    }

    private void ProcessDoActivityStates()
    {
        var states = doneStates!;
        var anyCompleted = false;
        for (var i = 0; i < states.Count; i++)
        {
            anyCompleted |= CompleteDoActivityState(states[i]);
        }

        // Dropped before the completion passes, which may run do-activity sequences of their own.
        doneStates = null;
        states.Clear();
        spareDoneStates = states;
        if (anyCompleted)
        {
            ExecuteCompletionTrigger();
        }
    }

    private void ExecuteCompletionTrigger()
    {
        do
        {
            completionDone = false;
            ExecuteTrigger(CompletionEvent);
            if (terminated || finished)
            {
                return;
            }
        }
        while (completionDone);

        Telemetry.LogDoingStates();
        Telemetry.LogActiveStates();
    }

    private void ResetTriggerMask()
    {
        structure.mask.EnableAll();
    }

    private bool CompleteDoActivityState(State state)
    {
        if (!state.handler!.ExecuteInnerEventDoActivityDone())
        {
            return false;
        }

        Telemetry.LogStateDoActivityDone(state);
        return true;
    }
}
