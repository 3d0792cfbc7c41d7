using Engine.Frames;
using Engine.Logging;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Steps every running tween once per frame, in the order they were made. A tween made during a step (in a
/// callback) takes its first step in the next frame. The tween factories of <see cref="Tween"/> register
/// with the manager current in the async flow (<see cref="Use"/>): the app's composition sets its own once, and each
/// host or test its own. There is no process-wide manager, so a flow that set none cannot reach another's.
/// </summary>
public sealed class TweenManager
{
    private static readonly AsyncLocal<TweenManager?> Ambient = new();

    private readonly List<Tween> _tweens = new();
    private readonly IConsoleLog? _log;
    private bool _updating;

    /// <param name="log">Where an exception thrown by a tween's callback is logged (the tween is then killed); without one it is thrown on.</param>
    public TweenManager(IConsoleLog? log = null)
    {
        _log = log;
    }

    /// <summary>The manager this async flow set with <see cref="Use"/>.</summary>
    public static TweenManager Current =>
        Ambient.Value ?? throw new InvalidOperationException(
            "No tween manager is set for this flow: the app's composition (or the test's host) must call TweenManager.Use before making tweens.");

    /// <summary>Makes <paramref name="manager"/> current for this async flow and the flows it starts.</summary>
    public static void Use(TweenManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        Ambient.Value = manager;
    }

    /// <summary>
    /// Steps this manager at frame step 5 with the clock's engine and unscaled deltas, after the component
    /// actions registered before it. A host with a UI world steps tweens from the world's after-update hook
    /// instead, between the components' updates and late updates. Disposing the result detaches it.
    /// </summary>
    public IDisposable Attach(FrameLoop loop, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(clock);
        return loop.Register(FramePhase.Components, () => Update(clock.DeltaTime, clock.UnscaledDeltaTime));
    }

    /// <summary>Tweens alive and not inside a sequence.</summary>
    public int ActiveCount => _tweens.Count(t => t.Alive && t.Parent is null);

    /// <summary>Steps every tween made before this call by the frame's engine and unscaled deltas.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (float.IsNaN(deltaTime) || deltaTime < 0f || float.IsNaN(unscaledDeltaTime) || unscaledDeltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), (deltaTime, unscaledDeltaTime), "Frame deltas are zero or more seconds.");
        }

        if (_updating)
        {
            throw new InvalidOperationException("TweenManager.Update was called from inside a tween step.");
        }

        _updating = true;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!tween.Alive || tween.Parent is not null)
                {
                    continue;
                }

                try
                {
                    tween.Tick(deltaTime, unscaledDeltaTime);
                }
                catch (Exception error) when (_log is not null)
                {
                    _log.LogException(error);
                }
            }
        }
        finally
        {
            _updating = false;
            _tweens.RemoveAll(t => !t.Alive || t.Parent is not null);
        }
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/> (completing each first with <paramref name="complete"/>); returns how many.</summary>
    public int KillAll(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.Alive && tween.Parent is null && Equals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills every tween without completing it.</summary>
    public int KillAll()
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.Alive && tween.Parent is null)
            {
                tween.Kill();
                killed++;
            }
        }

        return killed;
    }

    /// <summary>True when a live tween has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target) => _tweens.Any(t => t.Alive && t.Parent is null && Equals(t.Target, target));

    internal T Add<T>(T tween)
        where T : Tween
    {
        tween.Manager = this;
        _tweens.Add(tween);
        return tween;
    }
}
