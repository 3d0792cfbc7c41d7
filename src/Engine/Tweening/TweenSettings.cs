namespace Engine.Tweening;

/// <summary>The chainable settings and callbacks of every tween; each returns the tween it was called on.</summary>
public static class TweenSettings
{
    /// <summary>Waits <paramref name="delay"/> seconds before the first play.</summary>
    public static T SetDelay<T>(this T tween, float delay)
        where T : Tween
    {
        tween.SetDelayCore(delay);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 without end) in the way <paramref name="loopType"/> says.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.SetLoopsCore(loops, loopType);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.SetEaseCore(ease);
        return tween;
    }

    /// <summary>Follows unscaled time (true) or engine time (false, the default).</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.SetUnscaledCore(unscaled);
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float timeScale)
        where T : Tween
    {
        if (float.IsNaN(timeScale) || timeScale < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(timeScale), timeScale, "A time scale is zero or more.");
        }

        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>Names the animated object, for killing by target and for the liveness test of <see cref="ITweenTarget"/>.</summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>Runs once, when the tween first plays after its delay.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.OnStartCore(callback);
        return tween;
    }

    /// <summary>Runs after every step that moved the tween (also through <see cref="Tween.Goto"/>).</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.OnUpdateCore(callback);
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.OnStepCompleteCore(callback);
        return tween;
    }

    /// <summary>Runs once, when the last loop ends or the tween is completed.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.OnCompleteCore(callback);
        return tween;
    }

    /// <summary>Runs once, when the tween is killed (completion kills it too).</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.OnKillCore(callback);
        return tween;
    }
}
