using Engine.Frames;
using Engine.Timing;

namespace Engine.UI.Animation;

/// <summary>
/// Steps the animators added to it once per frame, in the order they were added, with the engine delta.
/// An animator added during a step first moves in the next one.
/// </summary>
public sealed class AnimatorSystem
{
    private readonly List<Animator> _animators = new();

    public int Count => _animators.Count;

    /// <summary>Adds <paramref name="animator"/>; disposing the result removes it.</summary>
    public IDisposable Add(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        if (_animators.Contains(animator))
        {
            throw new InvalidOperationException($"The animator of {animator.Controller.Name} is already stepped here.");
        }

        _animators.Add(animator);
        return new Removal(this, animator);
    }

    public void Update(float deltaTime)
    {
        foreach (var animator in _animators.ToArray())
        {
            if (_animators.Contains(animator))
            {
                animator.Update(deltaTime);
            }
        }
    }

    /// <summary>
    /// Steps this system at frame step 5 with the clock's engine delta. A host with a UI world steps it from
    /// the world's after-update hook instead, after the tweens.
    /// </summary>
    public IDisposable Attach(FrameLoop loop, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(clock);
        return loop.Register(FramePhase.Components, () => Update(clock.DeltaTime));
    }

    private sealed class Removal(AnimatorSystem system, Animator animator) : IDisposable
    {
        public void Dispose() => system._animators.Remove(animator);
    }
}
