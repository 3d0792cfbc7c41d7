using Engine.Tweening;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The three ways a widget ends its running animation before it starts the next one: finish it (jump to its end with
/// its callbacks), stop it (where it stands, without its completion) or call its completion callback and then stop it.
/// A tween that has already ended is left alone, so a completion never runs twice.
/// </summary>
internal static class TweenEndings
{
    /// <summary>Completes the tween (its callbacks run), then it is gone.</summary>
    public static void Finish(Tween? tween)
    {
        if (tween is { IsActive: true })
        {
            tween.Kill(complete: true);
        }
    }

    /// <summary>Kills the tween where it stands; its completion callback does not run.</summary>
    public static void Stop(Tween? tween)
    {
        if (tween is { IsActive: true })
        {
            tween.Kill(complete: false);
        }
    }

    /// <summary>Runs the tween's completion callback without moving it to its end, then kills it.</summary>
    public static void CompleteInvokeOnly(Tween? tween)
    {
        if (tween is not { IsActive: true })
        {
            return;
        }

        tween.CompleteCallback?.Invoke();
        tween.Kill(complete: false);
    }
}
