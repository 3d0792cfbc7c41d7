using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// One instance of a state's do activity. All instances of one stay share the completion path: the machine learns
/// that the state is done once the last active instance completes; leaving the state aborts them all.
/// </summary>
internal sealed partial class DoActivity : IFsmDoActivity, IFsmRoutineDoActivity
{
    private static int instanceCounter;

    internal bool active = true;
    private readonly int instanceId;
    internal IFsmRunningRoutine? routine;
    private readonly Shared shared;

    public DoActivity(DoActivityCompleteCommand completeCommand, State state, FsmTelemetry telemetry)
        : this(new Shared(completeCommand, state, telemetry))
    {
    }

    private DoActivity(Shared shared)
    {
        instanceId = Interlocked.Increment(ref instanceCounter);
        this.shared = shared;
        shared.instances.Add(this);
    }

    public event EventHandler? CompleteEvent;

    public event EventHandler? AbortEvent;

    public event EventHandler? SingleCompleteEvent;

    public bool IsCompleted => !active;

    public override string ToString() => string.Format("[type DoActivity {0} #{1}]", shared.state, instanceId);

    public void Complete()
    {
        if (!active)
        {
            return;
        }

        active = false;
        OnSingleComplete(EventArgs.Empty);
        if (IsAnyInstanceActive())
        {
            return;
        }

        try
        {
            shared.completeCommand.Execute();
        }
        finally
        {
            // Even when the completion processing failed (the machine has terminated), the activity has ended: its
            // handlers hear it and its bound resources are released before the failure reaches the caller.
            foreach (var instance in shared.instances)
            {
                instance.active = false;
                instance.OnComplete(EventArgs.Empty);
            }

            Dispose();
        }
    }

    public IFsmDoActivity? Split() => active ? new DoActivity(shared) : null;

    public IFsmEvent Bind(IFsmEvent fsmEvent) => new DoActivityBoundEventProxy(fsmEvent, this, shared.state, shared.telemetry);

    public void Bind(IDisposable disposable) => (shared.boundDisposables ??= new()).Add(disposable);

    /// <summary>Aborts every instance; a completion after this no longer reaches the machine.</summary>
    public void Abort()
    {
        shared.completeCommand.active = false;
        if (!IsAnyInstanceActive())
        {
            return;
        }

        foreach (var instance in shared.instances)
        {
            if (instance.active)
            {
                instance.routine?.Stop();
                instance.active = false;
            }

            instance.OnAbort(EventArgs.Empty);
        }

        Dispose();
    }

    public bool IsAnyInstanceActive()
    {
        foreach (var instance in shared.instances)
        {
            if (instance.active)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The callback that starts do action <paramref name="action"/> on this instance when the do-activity sequence runs.</summary>
    internal DoActivityDelegate CreateStarter(DelegateProxy action, IFsmRunner fsmHandler)
    {
        if (action.routine)
        {
            var routineArgs = new FsmRoutineDoDelegateArgs(fsmHandler.CurrentEvent, fsmHandler, this);
            return () => routine = action.Call(routineArgs, this, fsmHandler);
        }

        var args = new FsmDoDelegateArgs(fsmHandler.CurrentEvent, fsmHandler, this);
        return () => action.Call(args);
    }

    private void OnAbort(EventArgs e) => AbortEvent?.Invoke(this, e);

    private void OnComplete(EventArgs e) => CompleteEvent?.Invoke(this, e);

    private void OnSingleComplete(EventArgs e) => SingleCompleteEvent?.Invoke(this, e);

    private void Dispose()
    {
        var disposables = shared.boundDisposables;
        if (disposables is null)
        {
            return;
        }

        shared.boundDisposables = null;
        foreach (var disposable in disposables)
        {
            disposable.Dispose();
        }
    }

    /// <summary>What the instances of one stay of one state have in common.</summary>
    private sealed class Shared
    {
        public Shared(DoActivityCompleteCommand completeCommand, State state, FsmTelemetry telemetry)
        {
            this.completeCommand = completeCommand;
            this.state = state;
            this.telemetry = telemetry;
        }

        internal readonly DoActivityCompleteCommand completeCommand;
        internal readonly State state;
        internal readonly FsmTelemetry telemetry;
        internal readonly List<DoActivity> instances = new();
        internal List<IDisposable>? boundDisposables;
    }
}
