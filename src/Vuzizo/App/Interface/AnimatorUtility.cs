using Engine.UI.Animation;

namespace Vuzizo.App.Interface;

/// <summary>What an animator is playing on a layer.</summary>
public static class AnimatorUtility
{
    public static bool IsPlaying(Animator animator, string state, int layer)
    {
        ArgumentNullException.ThrowIfNull(animator);
        return animator.GetCurrentState(layer).IsName(state);
    }

    /// <summary>The current state on the layer is <paramref name="state"/> and has played through at least once.</summary>
    public static bool HasFinishedPlaying(Animator animator, string state, int layer)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var current = animator.GetCurrentState(layer);
        return current.NormalizedTime >= 1f && current.IsName(state);
    }
}
