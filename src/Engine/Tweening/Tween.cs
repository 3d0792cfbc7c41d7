namespace Engine.Tweening;

/// <summary>
/// A value as a function of time: a <see cref="Tweener{T}"/> drives one property, a <see cref="Sequence"/>
/// places tweens on a timeline. A tween waits its delay, reads its start value when it first plays, plays
/// its loops and is killed when it completes. Within one step its callbacks run in the order
/// <c>OnStart</c>, <c>OnUpdate</c>, <c>OnStepComplete</c>, <c>OnComplete</c>, <c>OnKill</c>.
/// Control calls belong to the outermost tween; a tween inside a sequence is driven by it.
/// </summary>
public abstract partial class Tween
{
    private double _delayElapsed;
    private bool _delayDone;
    private bool _startFired;
    private bool _inStep;
    private bool _completing;
    private bool _killRequested;
    private bool _killCompletes;
    private bool _paused;

    private protected Tween(Ease defaultEase)
    {
        EaseType = defaultEase;
    }

    /// <summary>Seconds of one loop (a sequence: the end of its last child).</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds waited before the first play.</summary>
    public float Delay { get; private set; }

    /// <summary>Number of loops; -1 plays without end.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public Ease EaseType { get; private set; }

    /// <summary>Factor on the time this tween receives; 0 holds it where it is (it still moves through <see cref="Goto"/>).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True when the tween follows unscaled time rather than engine time.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>The object the tween animates, for <see cref="TweenManager.KillAll(object, bool)"/> and the liveness test of <see cref="ITweenTarget"/>.</summary>
    public object? Target { get; private set; }

    /// <summary>True until the tween is killed (completing kills it); a tween in a sequence shares its sequence's.</summary>
    public bool IsActive => Root.Alive;

    /// <summary>True while active, not paused and not yet complete.</summary>
    public bool IsPlaying => Root.Alive && !Root._paused && !Root.IsComplete;

    /// <summary>True once the last loop has ended.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The completion callback, if any.</summary>
    public Action? CompleteCallback { get; private set; }

    /// <summary>True once the tween was placed in a sequence: from then on the sequence alone controls and ends it.</summary>
    public bool IsInSequence => Parent is not null;

    internal Sequence? Parent { get; set; }

    internal bool Alive { get; private set; } = true;

    internal bool StartupDone { get; private set; }

    internal bool Started => StartupDone || _delayElapsed > 0;

    internal TweenManager? Manager { get; set; }

    /// <summary>False while the length depends on the start value (speed-based tweens).</summary>
    internal virtual bool HasKnownLength => true;

    internal Tween Root => Parent is null ? this : Parent.Root;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    internal double FullSpan => Loops < 0 ? double.PositiveInfinity : Delay + LoopSpan * Loops;

    /// <summary>
    /// One loop's length at full precision: a sequence's end is the sum of its children's spans, which its float
    /// <see cref="Duration"/> may round below the longest child, so that the child would never reach its own end.
    /// </summary>
    internal virtual double LoopSpan => Duration;

    private protected Action? StartCallback { get; private set; }

    private protected Action? UpdateCallback { get; private set; }

    private protected Action? StepCompleteCallback { get; private set; }

    private protected Action? KillCallback { get; private set; }

    internal void SetDelayCore(float delay)
    {
        EnsureConfigurable(nameof(Delay));
        if (float.IsNaN(delay) || delay < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "A delay is zero or more seconds.");
        }

        Delay = delay;
    }

    internal void SetLoopsCore(int loops, LoopType loopType)
    {
        EnsureConfigurable(nameof(Loops));
        if (loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 (without end) or a count.");
        }

        if (loopType == LoopType.Incremental && this is Sequence)
        {
            throw new ArgumentException("A sequence loops by restart or yoyo, not incrementally.", nameof(loopType));
        }

        Loops = loops == 0 ? 1 : loops;
        LoopType = loopType;
    }

    internal void SetEaseCore(Ease ease)
    {
        if (!Enum.IsDefined(ease))
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }

        EaseType = ease;
    }

    internal void SetUnscaledCore(bool unscaled) => IsUnscaled = unscaled;

    internal void SetTargetCore(object? target) => Target = target;

    internal void OnStartCore(Action? callback) => StartCallback = callback;

    internal void OnUpdateCore(Action? callback) => UpdateCallback = callback;

    internal void OnStepCompleteCore(Action? callback) => StepCompleteCallback = callback;

    internal void OnCompleteCore(Action? callback) => CompleteCallback = callback;

    internal void OnKillCore(Action? callback) => KillCallback = callback;

    /// <summary>Stops the clock of this tween; <see cref="Play"/> resumes it.</summary>
    public void Pause() => EnsureRoot(nameof(Pause))._paused = true;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => EnsureRoot(nameof(Play))._paused = false;

    /// <summary>
    /// Jumps to the end and runs the callbacks of that step at once, inside this call (with
    /// <paramref name="withCallbacks"/>), then kills the tween. An endless tween ends its current loop.
    /// Ignored on a killed tween and on one already completing; asked from the tween's own callback it
    /// applies when that callback returns.
    /// </summary>
    public void Complete(bool withCallbacks = true)
    {
        EnsureRoot(nameof(Complete));
        if (!Alive || _completing)
        {
            return;
        }

        if (_inStep)
        {
            RequestKill(complete: true);
            return;
        }

        RunStep(static (tween, mode) => tween.Finish(mode), withCallbacks ? StepMode.All : StepMode.Silent);
    }

    /// <summary>
    /// Kills the tween where it stands (or completes it first with <paramref name="complete"/>); <c>OnKill</c>
    /// runs. Asked from the tween's own callback, it applies when that callback returns.
    /// </summary>
    public void Kill(bool complete = false)
    {
        EnsureRoot(nameof(Kill));
        if (!Alive)
        {
            return;
        }

        if (_inStep)
        {
            RequestKill(complete);
            return;
        }

        if (complete)
        {
            Complete();
            return;
        }

        KillNow(withCallback: true);
    }

    /// <summary>
    /// Puts the tween at <paramref name="position"/> seconds after its delay (over all loops), running only
    /// <c>OnUpdate</c>. It neither completes nor changes its play state, even at the end.
    /// </summary>
    public void Goto(float position)
    {
        EnsureRoot(nameof(Goto));
        if (float.IsNaN(position) || position < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(position), position, "A position is zero or more seconds.");
        }

        if (!Alive)
        {
            return;
        }

        RunStep(
            static (tween, to) =>
            {
                tween._delayDone = true;
                tween.MoveTo(to, StepMode.UpdateOnly, finish: false);
            },
            (double)position);
    }

    /// <summary>Rewinds to the start (values included), waits the delay again and plays.</summary>
    public void Restart()
    {
        EnsureRoot(nameof(Restart));
        if (!Alive)
        {
            return;
        }

        RunStep(
            static (tween, _) =>
            {
                tween.Rewind();
                tween._delayElapsed = 0;
                tween._delayDone = false;
                tween._startFired = false;
                tween._paused = false;
            },
            0);
    }

    /// <summary>One frame of the manager: the delta this tween follows, scaled by its own time scale.</summary>
    internal void Tick(float deltaTime, float unscaledDeltaTime)
    {
        if (!Alive || Parent is not null || _paused || IsComplete)
        {
            return;
        }

        var delta = (double)(IsUnscaled ? unscaledDeltaTime : deltaTime) * TimeScale;
        RunStep(static (tween, d) => tween.Advance(d), delta);
    }

    /// <summary>Kills without completing and without callbacks (a destroyed target, a failed step).</summary>
    internal void KillSilently() => KillNow(withCallback: false);

    /// <summary>Reads the start values: the tween's first play.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the tween at <paramref name="time"/> seconds into loop <paramref name="loop"/> (already mirrored for yoyo).</summary>
    private protected abstract void Evaluate(double time, int loop, StepMode mode);

    /// <summary>Called when a new loop starts.</summary>
    private protected virtual void OnLoopBoundary()
    {
    }

    /// <summary>Forgets having completed, so that the end is reached (and called back) again; values stay.</summary>
    internal virtual void ReArm()
    {
        IsComplete = false;
        _completing = false;
    }

    /// <summary>Back to the start values, as if never played (the start values stay read).</summary>
    internal virtual void Rewind()
    {
        if (StartupDone)
        {
            Evaluate(0, 0, StepMode.Silent);
        }

        Elapsed = 0;
        IsComplete = false;
        _completing = false;
    }

    /// <summary>Drives a tween inside a sequence to <paramref name="local"/> seconds after its place, delay included.</summary>
    internal void MoveNested(double local, StepMode mode)
    {
        if (local < Delay)
        {
            if (StartupDone && Elapsed > 0)
            {
                MoveTo(0, mode, finish: false);
            }

            return;
        }

        MoveTo(local - Delay, mode, finish: false);
    }

    private void Advance(double delta)
    {
        if (!_delayDone)
        {
            _delayElapsed += delta;
            if (_delayElapsed < Delay)
            {
                return;
            }

            delta = _delayElapsed - Delay;
            _delayDone = true;
        }

        MoveTo(Elapsed + delta, StepMode.All, finish: false);
    }

    private void Finish(StepMode mode)
    {
        _completing = true;
        _delayDone = true;
        var end = Loops < 0
            ? (LoopSpan > 0 ? (Math.Floor(Elapsed / LoopSpan) + 1) * LoopSpan : 0)
            : FullSpan - Delay;
        MoveTo(end, mode, finish: true);
    }

    /// <summary>The one place where time moves: loops, start values, callbacks and completion.</summary>
    private protected void MoveTo(double position, StepMode mode, bool finish)
    {
        var duration = LoopSpan;
        var total = Loops < 0 ? double.PositiveInfinity : duration * Loops;
        var reachesEnd = finish || position >= total;
        if (IsComplete && reachesEnd && mode != StepMode.Silent)
        {
            return;
        }

        if (!reachesEnd)
        {
            IsComplete = false;
        }

        if (!StartupDone)
        {
            StartupDone = true;
            Startup();
            duration = LoopSpan;
            total = Loops < 0 ? double.PositiveInfinity : duration * Loops;
            reachesEnd = finish || position >= total;
        }

        if (mode == StepMode.All && !_startFired)
        {
            _startFired = true;
            Invoke(StartCallback);
        }

        var completes = reachesEnd && (mode == StepMode.All || finish);
        if (!finish && position > total)
        {
            position = total;
        }

        var previousLoop = LoopOf(Elapsed, duration);
        var loop = reachesEnd && !finish ? Math.Max(Loops - 1, 0) : LoopOf(position, duration);
        if (finish && Loops < 0)
        {
            loop = Math.Max(LoopOf(position, duration) - 1, 0);
        }

        // Loops passed on the way forward end before the new one shows; their step callbacks follow OnUpdate.
        var stepsCompleted = 0;
        for (var passed = previousLoop; passed < loop; passed++)
        {
            Evaluate(Mirror(duration, passed, duration), passed, mode);
            stepsCompleted++;
            OnLoopBoundary();
        }

        Elapsed = position;
        var timeInLoop = completes || (reachesEnd && !finish) ? duration : position - loop * duration;
        Evaluate(Mirror(timeInLoop, loop, duration), loop, mode);
        if (mode != StepMode.Silent)
        {
            Invoke(UpdateCallback);
        }

        if (completes)
        {
            stepsCompleted++;
            IsComplete = true;
        }

        if (mode == StepMode.All)
        {
            for (var i = 0; i < stepsCompleted; i++)
            {
                Invoke(StepCompleteCallback);
            }
        }

        if (!completes)
        {
            return;
        }

        if (mode == StepMode.All)
        {
            _completing = true;
            Invoke(CompleteCallback);
        }

        if (Parent is null)
        {
            RequestKill(complete: false);
        }
    }

    private int LoopOf(double position, double duration)
    {
        if (duration <= 0)
        {
            return 0;
        }

        var loop = (int)Math.Min(Math.Floor(position / duration), int.MaxValue - 1);
        return Loops < 0 ? loop : Math.Min(loop, Loops - 1);
    }

    private double Mirror(double time, int loop, double duration) =>
        LoopType == LoopType.Yoyo && loop % 2 == 1 ? duration - time : time;

    /// <summary>Runs a user callback; a kill it asked for ends the step when it returns.</summary>
    private protected void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        callback();
        if (Root._killRequested)
        {
            throw StepAborted.Instance;
        }
    }

    /// <summary>Writes a value through a user setter; a kill the setter asked for ends the step.</summary>
    private protected void Invoke<TValue>(Action<TValue> setter, TValue value)
    {
        setter(value);
        if (Root._killRequested)
        {
            throw StepAborted.Instance;
        }
    }

    private protected void CheckTarget()
    {
        if (Target is ITweenTarget { IsDestroyed: true })
        {
            throw TargetDestroyed.Instance;
        }
    }

    /// <summary>Runs one step of this (outermost) tween; kills asked for during it apply when it ends.</summary>
    private void RunStep<TState>(Action<Tween, TState> body, TState state)
    {
        if (_inStep)
        {
            body(this, state);
            return;
        }

        _inStep = true;
        try
        {
            body(this, state);
        }
        catch (StepAborted)
        {
        }
        catch (TargetDestroyed)
        {
            _inStep = false;
            KillNow(withCallback: false);
            return;
        }
        catch
        {
            _inStep = false;
            KillNow(withCallback: false);
            throw;
        }
        finally
        {
            _inStep = false;
        }

        if (!_killRequested)
        {
            return;
        }

        _killRequested = false;
        if (_killCompletes && !IsComplete && !_completing)
        {
            _killCompletes = false;
            RunStep(static (tween, mode) => tween.Finish(mode), StepMode.All);
            if (!Alive)
            {
                return;
            }
        }

        KillNow(withCallback: true);
    }

    private void RequestKill(bool complete)
    {
        var root = Root;
        root._killRequested = true;
        root._killCompletes |= complete;
    }

    private void KillNow(bool withCallback)
    {
        if (!Alive)
        {
            return;
        }

        MarkDead(withCallback);
    }

    internal virtual void MarkDead(bool withCallback)
    {
        Alive = false;
        if (withCallback)
        {
            KillCallback?.Invoke();
        }
    }

    private Tween EnsureRoot(string operation)
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException(
                $"{operation} was called on a {GetType().Name} inside a sequence; control the sequence instead.");
        }

        return this;
    }

    private protected void EnsureConfigurable(string setting)
    {
        if (Parent is not null || Started)
        {
            throw new InvalidOperationException(
                $"{setting} of a {GetType().Name} is fixed once it has started or joined a sequence.");
        }
    }

    /// <summary>How much of a step runs: everything, only OnUpdate (<see cref="Goto"/>), or nothing but values.</summary>
    internal enum StepMode
    {
        All,
        UpdateOnly,
        Silent,
    }

    private sealed class StepAborted : Exception
    {
        public static readonly StepAborted Instance = new();
    }

    private sealed class TargetDestroyed : Exception
    {
        public static readonly TargetDestroyed Instance = new();
    }
}
