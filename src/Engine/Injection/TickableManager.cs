namespace Engine.Injection;

/// <summary>
/// Ticks one container's tickables in binding order, then its children's managers in creation order.
/// Each container has one (<see cref="DiContainer.Tickables"/>); the frame loop ticks the root's.
/// A container disposed during a tick is not ticked again.
/// </summary>
public sealed class TickableManager : ITickable
{
    private ITickable[] _tickables = [];
    private TickableManager[] _children = [];
    private bool _stopped;

    /// <summary>The number of this container's own tickables.</summary>
    public int Count => _tickables.Length;

    public void Tick()
    {
        var tickables = _tickables;
        for (var i = 0; i < tickables.Length && !_stopped; i++)
        {
            tickables[i].Tick();
        }

        var children = _children;
        for (var i = 0; i < children.Length && !_stopped; i++)
        {
            children[i].Tick();
        }
    }

    internal void Add(ITickable tickable) => _tickables = [.. _tickables, tickable];

    internal void AddChild(TickableManager child) => _children = [.. _children, child];

    internal void RemoveChild(TickableManager child) => _children = _children.Where(c => !ReferenceEquals(c, child)).ToArray();

    internal void Stop()
    {
        _stopped = true;
        _tickables = [];
        _children = [];
    }
}
