/*
 * Imitates one chart with concurrent regions by letting several small machines fire triggers at
 * each other. The monitor drives the category: entering Unfulfilled suspends it, coming back to
 * Fulfilled activates it. The category switches the buffer and send machines on and off, and the
 * four branches report to the monitor once all are Good. Callers set Foreground, then call
 * AppBackground, AppForeground or Request, and read the outcome from Stored and Saved. Stateless
 * throws on a trigger the current state does not permit, so background and foreground calls must
 * alternate.
 */
using Stateless;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// The tracking-shaped chart's behaviour written the way Stateless expresses it: Stateless has no regions, forks
/// or joins, so each concurrent region is its own machine, a fork starts the region machines, the join counts
/// arrivals, and choices are dynamic transitions. Every event walks the same leaf states as the chart.
/// </summary>
internal sealed class StatelessTrackingEquivalent
{
    /// <summary>
    /// Read only when the first branch receives On, so it must be false before AppBackground. If it
    /// is true, all four branches join at once and the monitor is back in Fulfilled before that
    /// call returns.
    /// </summary>
    public bool Foreground = true;
    public int Stored;
    public int Saved;

    private enum S
    {
        Off, Ready, Active, Suspended, SuspendedWaiting,
        ActiveWaiting, Buffering, BufferingWaiting,
        WaitingSend, Sending,
        Monitoring, Fulfilled, Unfulfilled,
        Bad, Good,
    }

    private enum T
    {
        On, OffTrigger, Activated, Suspended, Request, AppBackground, AppForeground, Fix, Joined,
    }

    /// <summary>
    /// Queued mode holds a trigger fired from inside a machine's own transition until that
    /// transition ends. Fix relies on it: the first branch is still entering Good when the join
    /// makes StopBranches send it OffTrigger.
    /// </summary>
    private readonly StateMachine<S, T> category = new(S.Ready, FiringMode.Queued);
    private readonly StateMachine<S, T> buffer = new(S.Off, FiringMode.Queued);
    private readonly StateMachine<S, T> send = new(S.Off, FiringMode.Queued);
    private readonly StateMachine<S, T> monitor = new(S.Fulfilled, FiringMode.Queued);
    private readonly StateMachine<S, T>[] branches;
    private readonly StateMachine<S, T>.TriggerWithParameters<int> request;
    private readonly StateMachine<S, T>.TriggerWithParameters<int> bufferRequest;
    private int arrived;

    public StatelessTrackingEquivalent()
    {
        request = category.SetTriggerParameters<int>(T.Request);
        bufferRequest = buffer.SetTriggerParameters<int>(T.Request);

        category.Configure(S.Ready).Permit(T.Activated, S.Active).Permit(T.Suspended, S.Suspended);
        // The buffer and send machines must both return to Off on exit, because no other state of
        // theirs accepts On.
        category.Configure(S.Active)
            .Permit(T.Suspended, S.Suspended)
            .OnEntry(() =>
            {
                buffer.Fire(T.On);
                send.Fire(T.On);
            })
            .OnExit(() =>
            {
                buffer.Fire(T.OffTrigger);
                send.Fire(T.OffTrigger);
            });
        category.Configure(S.Suspended).Permit(T.Activated, S.Active).InitialTransition(S.SuspendedWaiting);
        // Re-entry runs the entry action for each request and saves at once. The initial
        // transition arrives with another trigger, so it stores nothing.
        category.Configure(S.SuspendedWaiting)
            .SubstateOf(S.Suspended)
            .PermitReentry(T.Request)
            .OnEntryFrom(request, _ =>
            {
                if (CanStoreMore())
                {
                    Saved = ++Stored;
                }
            });

        buffer.Configure(S.Off).Permit(T.On, S.ActiveWaiting);
        buffer.Configure(S.ActiveWaiting)
            .Permit(T.OffTrigger, S.Off)
            .PermitDynamic(T.Request, () => CanStoreMore() ? S.BufferingWaiting : S.ActiveWaiting);
        // Re-entering BufferingWaiting stays inside Buffering, so this exit runs only on
        // OffTrigger. With 2 stored and 2 saved, one request gives 3 stored and 2 saved, and
        // switching off saves 3.
        buffer.Configure(S.Buffering).Permit(T.OffTrigger, S.Off).OnExit(() => Saved = Stored);
        buffer.Configure(S.BufferingWaiting)
            .SubstateOf(S.Buffering)
            .PermitReentry(T.Request)
            .OnEntryFrom(bufferRequest, _ => Stored++);

        send.Configure(S.Off).PermitDynamic(T.On, () => Stored > 0 ? S.Sending : S.WaitingSend);
        send.Configure(S.WaitingSend).Permit(T.OffTrigger, S.Off);
        send.Configure(S.Sending).Permit(T.OffTrigger, S.Off).OnEntry(() => { });

        monitor.Configure(S.Fulfilled)
            .SubstateOf(S.Monitoring)
            .Permit(T.AppBackground, S.Unfulfilled)
            .OnEntry(() => category.Fire(T.Activated));
        // A join completed inside StartBranches waits in the queue until the entry actions end, so
        // Suspended still reaches the category before Activated.
        monitor.Configure(S.Unfulfilled)
            .SubstateOf(S.Monitoring)
            .Permit(T.Joined, S.Fulfilled)
            .OnEntry(StartBranches)
            .OnEntry(() => category.Fire(T.Suspended))
            .OnExit(StopBranches);

        branches = new StateMachine<S, T>[4];
        for (var i = 0; i < branches.Length; i++)
        {
            var branch = new StateMachine<S, T>(S.Off, FiringMode.Queued);
            var isApp = i == 0;
            branch.Configure(S.Off).PermitDynamic(T.On, () => !isApp || Foreground ? S.Good : S.Bad);
            branch.Configure(S.Bad).Permit(T.Fix, S.Good).Permit(T.OffTrigger, S.Off);
            branch.Configure(S.Good).Permit(T.OffTrigger, S.Off).OnEntry(Arrive);
            branches[i] = branch;
        }

        // Stateless runs no entry action for a machine's starting state, so Fulfilled has not
        // activated the category yet.
        category.Fire(T.Activated);
    }

    public void AppBackground() => monitor.Fire(T.AppBackground);

    public void AppForeground() => branches[0].Fire(T.Fix);

    /// <summary>The chart offers a request to every region that takes it; here it goes to the region machine that is active.</summary>
    public void Request(int data)
    {
        if (category.IsInState(S.Suspended))
        {
            category.Fire(request, data);
        }
        else
        {
            buffer.Fire(bufferRequest, data);
        }
    }

    private bool CanStoreMore() => Stored < 1_000_000;

    private void StartBranches()
    {
        arrived = 0;
        foreach (var branch in branches)
        {
            branch.Fire(T.On);
        }
    }

    private void StopBranches()
    {
        foreach (var branch in branches)
        {
            branch.Fire(T.OffTrigger);
        }
    }

    private void Arrive()
    {
        // With Foreground false, three branches arrive during StartBranches and the first makes
        // the fourth on Fix.
        if (++arrived == branches.Length)
        {
            monitor.Fire(T.Joined);
        }
    }
}
