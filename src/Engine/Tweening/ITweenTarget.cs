namespace Engine.Tweening;

/// <summary>
/// A tween target that can die: a tween whose target reports <see cref="IsDestroyed"/> is killed at its next
/// step without touching the target and without any callback.
/// </summary>
public interface ITweenTarget
{
    bool IsDestroyed { get; }
}
