using System.Collections;
using Engine.Routines;
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// A routine do action's routine as the routine runner gets it: wrapped so it is stepped only while its do activity
/// is active, and so that running to its end completes the activity.
/// </summary>
internal sealed class FsmRoutineArgs : IFsmRoutineArgs
{
    private readonly Delegate callback;
    private readonly IFsmRunner fsmHandler;

    public FsmRoutineArgs(IEnumerator mainRoutine, DoActivity activity, Delegate callback, IFsmRunner fsmHandler)
    {
        this.callback = callback;
        this.fsmHandler = fsmHandler;
        Routine = new WrapperRoutine(mainRoutine, activity, fsmHandler);
    }

    public IEnumerator Routine { get; }

    public override string ToString() => Extensions.DelegateToString(callback);

    private sealed class WrapperRoutine : IEnumerator, IRoutineWrapper, IDisposable
    {
        private readonly IEnumerator userRoutine;
        private readonly DoActivity activity;
        private readonly IFsmRunner fsmHandler;
        private bool ended;

        public WrapperRoutine(IEnumerator userRoutine, DoActivity activity, IFsmRunner fsmHandler)
        {
            this.userRoutine = userRoutine;
            this.activity = activity;
            this.fsmHandler = fsmHandler;
        }

        public object? Current { get; private set; }

        public IEnumerator Inner => userRoutine;

        public bool MoveNext()
        {
            if (ended)
            {
                return false;
            }

            if (activity.active)
            {
                bool stepped;
                try
                {
                    stepped = userRoutine.MoveNext();
                }
                catch (Exception exception)
                {
                    fsmHandler.OnException(exception);
                    throw;
                }

                if (stepped)
                {
                    Current = userRoutine.Current;
                    return true;
                }
            }

            ended = true;
            Current = null;
            if (activity.active)
            {
                activity.Complete();
            }

            return false;
        }

        public void Reset() => throw new NotSupportedException("A do activity's routine cannot be reset.");

        public void Dispose()
        {
        }
    }
}
