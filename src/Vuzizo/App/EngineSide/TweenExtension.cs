using Engine.Logging;
using Engine.Tweening;

namespace Vuzizo.App.EngineSide;

/// <summary>Ends tweens without letting an error of the tween escape into the caller.</summary>
public static class TweenExtension
{
    /// <summary>
    /// <see cref="TweenFinalizeId.Complete"/> completes, then kills; <see cref="TweenFinalizeId.CompleteInvokeOnly"/>
    /// calls the completion callback, then kills without completing; every other value only kills. A tween that has
    /// ended already (completed or killed) has no completion left to call: its callback is not run a second time. A
    /// tween placed in a sequence is left to that sequence, which plays, completes and kills it with itself: an
    /// element that handed its tween to a caller's sequence ends it no other way.
    /// </summary>
    public static void Finalize(this Tween? tween, TweenFinalizeId id)
    {
        if (tween is { IsInSequence: true })
        {
            return;
        }

        switch (id)
        {
            case TweenFinalizeId.Complete:
                tween.KillSafe(complete: true);
                break;
            case TweenFinalizeId.CompleteInvokeOnly:
                if (tween is { IsActive: true })
                {
                    tween.CompleteCallback?.Invoke();
                }

                tween.KillSafe(complete: false);
                break;
            default:
                tween.KillSafe(complete: false);
                break;
        }
    }

    /// <summary>
    /// Kills the tween (completing it first when asked); a tween placed in a sequence is left to it. A failure is logged
    /// as a warning, never thrown.
    /// </summary>
    public static void KillSafe(this Tween? tween, bool complete)
    {
        if (tween is null or { IsInSequence: true })
        {
            return;
        }

        try
        {
            tween.Kill(complete);
        }
        catch (Exception e)
        {
            EngineConsole.LogWarning($"TweenExtension ## Could not kill the tween {tween.GetType().Name}! Error: {e.Message}");
        }
    }
}
