using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Validation, stop, finish, terminate and the handling of failing callbacks.</summary>
internal sealed partial class FsmHandler
{
    public IEnumerable<IFsmActiveEvent>? Stop()
    {
        lock (interactionLock)
        {
            if (!subject.Started)
            {
                Telemetry.LogInvalidStopError();
                return null;
            }

            var residual = deferredEvents.ToList();
            var anyActive = StopVertices();
            if (anyActive)
            {
                Telemetry.LogStop();
                subject.OnStop(residual);
            }

            subject.Started = false;
            deferredEvents.Clear();
            return residual;
        }
    }

    public void OnException(Exception exception)
    {
        if (exceptionReported)
        {
            return;
        }

        exceptionReported = true;
        // A failure inside a do-activity sequence leaves its collection behind; the next run must not inherit it.
        doneStates = null;
        ForceStop();
        Telemetry.LogTerminate();
        while (eventQueue.Count > 0)
        {
            deferredEvents.Add(eventQueue.Dequeue());
        }

        subject.OnTerminate(exception, deferredEvents.ToArray());
    }

    /// <summary>A configuration that rests in an initial, junction, choice or shallow history terminates the machine.</summary>
    private void Validate()
    {
        // Only active pseudo states can answer false; every other kind is always valid.
        var handlers = structure.Handlers;
        var index = structure.mask;
        for (var i = index.NextActiveValidating(0); i >= 0; i = index.NextActiveValidating(i + 1))
        {
            if (!handlers[i].Validate())
            {
                terminated = true;
                return;
            }
        }
    }

    private (bool Terminated, bool Finished) CheckEnd()
    {
        var result = (terminated, finished);
        if (terminated || finished)
        {
            ForceStop();
        }

        return result;
    }

    private void RaiseEnd(bool wasTerminated, bool wasFinished)
    {
        if (wasTerminated)
        {
            Terminate();
        }

        if (wasFinished)
        {
            Finish();
        }
    }

    private void ForceStop()
    {
        subject.Started = false;
        StopVertices();
    }

    private bool StopVertices()
    {
        var anyActive = false;
        var handlers = structure.Handlers;
        var index = structure.mask;
        for (var i = index.NextActive(0); i >= 0; i = index.NextActive(i + 1))
        {
            anyActive |= handlers[i].Stop();
        }

        return anyActive;
    }

    private void Terminate()
    {
        Telemetry.LogTerminate();
        subject.OnTerminate(null, deferredEvents.ToArray());
    }

    private void Finish()
    {
        Telemetry.LogFinish();
        var residual = deferredEvents.ToArray();
        deferredEvents.Clear();
        subject.OnFinish(residual);
    }
}
