namespace Engine.Tweening;

/// <summary>
/// Tweens placed on one timeline: appended one after another, joined to the previous one, inserted at a
/// time, with intervals and callbacks between them; sequences nest. A tween placed here is driven by the
/// sequence only, and its settings are fixed from then on. A sequence starts with the linear ease, so its
/// children keep their own curves; an empty sequence completes at its first update.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, double Start)> _children = new();
    private double _end;
    private double _lastStart;
    private double _lastTime = double.NegativeInfinity;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    public override float Duration => (float)_end;

    internal override double LoopSpan => _end;

    /// <summary>Places <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(tween, _end);

    /// <summary>Places <paramref name="tween"/> where the previously placed tween starts.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastStart);

    /// <summary>Places <paramref name="tween"/> at <paramref name="position"/> seconds.</summary>
    public Sequence Insert(float position, Tween tween)
    {
        CheckPosition(position);
        return Place(tween, position);
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        CheckPosition(seconds);
        _end += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its end as it stands now.</summary>
    public Sequence AppendCallback(Action callback) => Place(CallbackTween(callback), _end);

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches <paramref name="position"/>.</summary>
    public Sequence InsertCallback(float position, Action callback)
    {
        CheckPosition(position);
        return Place(CallbackTween(callback), position);
    }

    private protected override void Startup()
    {
    }

    private protected override void Evaluate(double time, int loop, StepMode mode)
    {
        var duration = _end;
        if (duration > 0 && EaseType != Ease.Linear)
        {
            time = Easing.Evaluate(EaseType, (float)(time / duration)) * duration;
        }

        if (time >= _lastTime)
        {
            foreach (var (tween, start) in _children)
            {
                var local = time - start;
                if (local >= 0)
                {
                    tween.MoveNested(Math.Min(local, tween.FullSpan), mode);
                }
            }
        }
        else
        {
            // Backwards (yoyo, rewinds): later children first, so earlier ones have the last word.
            var backMode = mode == StepMode.All ? StepMode.UpdateOnly : mode;
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                var (tween, start) = _children[i];
                if (tween.StartupDone)
                {
                    tween.MoveNested(Math.Clamp(time - start, 0, tween.FullSpan), backMode);
                }
            }
        }

        _lastTime = time;
    }

    private protected override void OnLoopBoundary()
    {
        if (LoopType == LoopType.Restart)
        {
            RewindChildren();
            return;
        }

        // A yoyo turns around: children keep their values but may complete (and call back) again.
        foreach (var (tween, _) in _children)
        {
            tween.ReArm();
        }
    }

    internal override void ReArm()
    {
        base.ReArm();
        foreach (var (tween, _) in _children)
        {
            tween.ReArm();
        }
    }

    internal override void Rewind()
    {
        RewindChildren();
        base.Rewind();
        _lastTime = double.NegativeInfinity;
    }

    internal override void MarkDead(bool withCallback)
    {
        foreach (var (tween, _) in _children)
        {
            tween.MarkDead(withCallback);
        }

        base.MarkDead(withCallback);
    }

    private void RewindChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Tween.Rewind();
        }

        _lastTime = double.NegativeInfinity;
    }

    private Sequence Place(Tween tween, double position)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureOpen();
        if (tween.Parent is not null || !tween.Alive || tween.Started)
        {
            throw new InvalidOperationException(
                $"A {tween.GetType().Name} can join a sequence only while it is fresh: not started, not killed and in no other sequence.");
        }

        for (Tween? up = this; up is not null; up = up.Parent)
        {
            if (ReferenceEquals(up, tween))
            {
                throw new InvalidOperationException("A sequence cannot contain itself.");
            }
        }

        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("A tween that loops without end cannot be placed in a sequence.");
        }

        if (!tween.HasKnownLength)
        {
            throw new InvalidOperationException("A speed-based tween has no length before it starts and cannot be placed in a sequence.");
        }

        tween.Parent = this;
        _children.Add((tween, position));
        _lastStart = position;
        _end = Math.Max(_end, position + tween.FullSpan);
        return this;
    }

    private void EnsureOpen()
    {
        if (Started || Parent is not null)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or joined another sequence.");
        }
    }

    private static void CheckPosition(float seconds)
    {
        if (float.IsNaN(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Timeline positions and intervals are zero or more seconds.");
        }
    }

    private static Sequence CallbackTween(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var marker = new Sequence();
        marker.OnCompleteCore(callback);
        return marker;
    }
}
