/*
 * Holds a callback of any supported delegate type and calls it in the role the caller asks for.
 * The public constructors record whether the callback takes an argument record and whether it
 * yields a routine; DoActivity.CreateStarter reads the latter to choose the argument record and
 * the Call overload. Each Call overload matches the stored delegate by type and throws
 * InvalidOperationException when it does not fit the role. Effects, entry and exit actions share
 * CallAction. Once the callback is cleared, by Dispose or after a single-purpose call, the Call
 * overloads throw as for a mismatch.
 */
using System.Collections;
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Wraps one declared chart callback and calls it in its own shape: with or without its argument record.</summary>
internal sealed class DelegateProxy : IDisposable
{
    /// <summary>
    /// Null once disposed or once a single-purpose call has ended; the type switches then fall
    /// through to their error arm.
    /// </summary>
    private Delegate? callback;
    /// <summary>
    /// True when the callback takes no argument record; plain do shapes still receive their
    /// activity.
    /// </summary>
    internal readonly bool plain;
    /// <summary>
    /// True when the callback returns an IEnumerator that a routine runner has to drive.
    /// </summary>
    internal readonly bool routine;
    /// <summary>
    /// When set, the proxy drops its callback after one call, which also releases whatever the
    /// delegate's target keeps alive.
    /// </summary>
    private readonly bool singlePurpose;

    public DelegateProxy(FsmPlainDelegate d, bool singlePurpose)
        : this(d, true, false)
    {
        // The other constructors leave this false, so their proxies can be called repeatedly.
        this.singlePurpose = singlePurpose;
    }

    public DelegateProxy(FsmPlainRoutineDelegate d)
        : this(d, true, true)
    {
    }

    public DelegateProxy(FsmPlainConditionDelegate d)
        : this(d, true, false)
    {
    }

    public DelegateProxy(FsmPlainDoDelegate d)
        : this(d, true, false)
    {
    }

    public DelegateProxy(FsmPlainRoutineDoDelegate d)
        : this(d, true, true)
    {
    }

    public DelegateProxy(FsmConditionDelegate d)
        : this(d, false, false)
    {
    }

    public DelegateProxy(FsmEffectDelegate d)
        : this(d, false, false)
    {
    }

    public DelegateProxy(FsmOnEntryDelegate d)
        : this(d, false, false)
    {
    }

    public DelegateProxy(FsmDoDelegate d)
        : this(d, false, false)
    {
    }

    public DelegateProxy(FsmRoutineDoDelegate d)
        : this(d, false, true)
    {
    }

    public DelegateProxy(FsmOnExitDelegate d)
        : this(d, false, false)
    {
    }

    private DelegateProxy(Delegate d, bool plain, bool routine)
    {
        ArgumentNullException.ThrowIfNull(d);
        callback = d;
        this.plain = plain;
        this.routine = routine;
    }

    public bool Call(IFsmConditionDelegateArgs args)
    {
        try
        {
            return callback switch
            {
                FsmPlainConditionDelegate c => c(),
                FsmConditionDelegate c => c(args),
                _ => throw Mismatch("a guard"),
            };
        }
        finally
        {
            // Runs after a throwing guard as well, so a failed call also uses up a single-purpose
            // proxy.
            ClearIfSinglePurpose();
        }
    }

    public void Call(IFsmEffectDelegateArgs args) => CallAction(args);

    public void Call(IFsmEntryDelegateArgs args) => CallAction(args);

    public void Call(IFsmExitDelegateArgs args) => CallAction(args);

    public void Call(IFsmDoDelegateArgs args)
    {
        try
        {
            switch (callback)
            {
                case FsmPlainDoDelegate d:
                    d(args.Activity);
                    break;
                case FsmDoDelegate d:
                    d(args);
                    break;
                default:
                    throw Mismatch("a do action");
            }
        }
        finally
        {
            ClearIfSinglePurpose();
        }
    }

    /// <summary>Calls a plain action, which takes no argument record.</summary>
    public void CallPlain()
    {
        try
        {
            ((FsmPlainDelegate)callback!)();
        }
        finally
        {
            ClearIfSinglePurpose();
        }
    }

    /// <summary>Calls a routine do action and hands its routine, wrapped for the do activity, to the routine runner.</summary>
    public IFsmRunningRoutine Call(IFsmRoutineDoDelegateArgs args, DoActivity activity, IFsmRunner fsmHandler)
    {
        try
        {
            // Rejects a cleared or non-routine callback before any user code runs.
            Delegate chosen = callback switch
            {
                FsmRoutineDoDelegate or FsmPlainRoutineDelegate or FsmPlainRoutineDoDelegate => callback,
                _ => throw new InvalidOperationException("Unexpected error"),
            };
            // The runner is checked before the delegate is called, so a machine without one fails
            // without starting the user's routine method.
            var runner = fsmHandler.RoutineRunner ?? throw new InvalidOperationException(string.Format(
                "Implementation for IFsmRoutineRunner is not provided to the FSM which needed for routine delegate '{0}'",
                Extensions.DelegateToString(chosen)));
            // Calling an iterator method only creates its enumerator; its body first runs when the
            // routine is advanced.
            IEnumerator? userRoutine = chosen switch
            {
                FsmRoutineDoDelegate d => d(args),
                FsmPlainRoutineDelegate d => d(),
                FsmPlainRoutineDoDelegate d => d(args.Activity),
                _ => null,
            };
            // A delegate that returns null is reported by its signature here instead of reaching
            // the runner.
            var routineArgs = new FsmRoutineArgs(userRoutine ?? throw new InvalidOperationException(string.Format(
                "The routine delegate '{0}' returned no routine", Extensions.DelegateToString(chosen))), activity, chosen, fsmHandler);
            return runner.StartRoutine(routineArgs);
        }
        catch (Exception exception)
        {
            // Unlike the other overloads, this one reports the failure to the machine itself, then
            // rethrows so the caller sees it too.
            fsmHandler.OnException(exception);
            throw;
        }
        finally
        {
            ClearIfSinglePurpose();
        }
    }

    public override string ToString() => callback is null ? "disposed delegate" : Extensions.DelegateToString(callback);

    public void Dispose() => callback = null;

    private void CallAction(IFsmDelegateArgs args)
    {
        try
        {
            switch (callback)
            {
                // One parameterless shape serves effects, entry and exit actions; the record is
                // ignored. The casts below hold only if the callback's role matches the overload
                // used, otherwise InvalidCastException results.
                case FsmPlainDelegate d:
                    d();
                    break;
                case FsmEffectDelegate d:
                    d((IFsmEffectDelegateArgs)args);
                    break;
                case FsmOnEntryDelegate d:
                    d((IFsmEntryDelegateArgs)args);
                    break;
                case FsmOnExitDelegate d:
                    d((IFsmExitDelegateArgs)args);
                    break;
                default:
                    throw Mismatch("an action");
            }
        }
        finally
        {
            ClearIfSinglePurpose();
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so it can stand in a throw expression inside a
    /// switch arm.
    /// </summary>
    private InvalidOperationException Mismatch(string role) => new(string.Format(
        "The callback '{0}' cannot be called as {1}", callback is null ? "disposed delegate" : Extensions.DelegateToString(callback), role));

    private void ClearIfSinglePurpose()
    {
        if (singlePurpose)
        {
            callback = null;
        }
    }
}
