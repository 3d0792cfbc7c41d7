using System.Collections;
using Engine.Routines;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

public sealed partial class AppLifecycleHost
{
    /// <summary>A machine's routine on the host: waiting for the host's start, running, or stopped.</summary>
    public sealed class RunningRoutine : IFsmRunningRoutine
    {
        private AppLifecycleHost? _host;
        private IEnumerator? _enumerator;
        private RoutineHandle? _routine;

        internal RunningRoutine(IEnumerator enumerator, AppLifecycleHost host)
        {
            _enumerator = enumerator;
            _host = host;
        }

        /// <summary>True while the routine waits for the host's start.</summary>
        public bool IsPending => _enumerator is not null && _routine is null;

        /// <summary>
        /// Stops the running routine. A routine still waiting for the host's start is taken off the waiting list,
        /// so a do activity that ended before the start does not run its routine afterwards.
        /// </summary>
        public void Stop()
        {
            var host = _host;
            if (host is null)
            {
                return;
            }

            if (_routine is not null && !host._isDestroyed)
            {
                host.StopRoutine(_routine);
            }

            host._pendingRoutines.Remove(this);
            _routine = null;
            _enumerator = null;
            _host = null;
        }

        internal void Start()
        {
            if (_enumerator is null || _routine is not null || _host is null)
            {
                return;
            }

            var enumerator = _enumerator;
            _enumerator = null;
            _routine = _host.StartRoutine(enumerator);
        }
    }
}
