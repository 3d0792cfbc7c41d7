namespace Engine.Injection;

/// <summary>
/// The objects a container tree is building right now, outermost first, for cycle reports, and the thread building
/// them. A tree builds on one thread at a time: a second thread that starts building while the first is still at it
/// would interleave its objects with the first one's and corrupt both builds (and the list itself), so it is stopped
/// with an error naming both threads instead. A thread may build once the stack is empty again.
/// </summary>
internal sealed class BuildStack
{
    private readonly List<object> _objects = [];

    // The objects of the list, to find a cycle without walking a deep graph's whole stack.
    private readonly HashSet<object> _set = new(ReferenceEqualityComparer.Instance);
    private Thread? _builder;
    private int _capacity;

    public int Count => _objects.Count;

    public bool Contains(object building) => _set.Contains(building);

    /// <summary>Makes room for <paramref name="count"/> objects at once, for a build about to go that deep; at least doubles the room when it grows it.</summary>
    public void EnsureCapacity(int count)
    {
        if (count <= _capacity)
        {
            return;
        }

        _capacity = Math.Max(count, 2 * _capacity);
        _objects.EnsureCapacity(_capacity);
        _set.EnsureCapacity(_capacity);
    }

    /// <summary>Pushes what is about to be built; throws on a cycle, or when another thread is building in the tree.</summary>
    public void Enter(object building, InjectContext? ctx)
    {
        var current = Thread.CurrentThread;
        if (!ReferenceEquals(_builder, current))
        {
            var other = Interlocked.CompareExchange(ref _builder, current, null);
            if (other is not null)
            {
                throw new InjectionException(
                    $"Cannot build {DiContainer.DescribeBuilding(building)} on thread {Describe(current)}: thread {Describe(other)} " +
                    "is building in the same container tree. A container is used from one thread at a time; enqueue the work " +
                    $"to that thread instead.{DiContainer.ChainSuffix(ctx)}");
            }
        }

        if (!_set.Add(building))
        {
            throw Circular(building, ctx);
        }

        _objects.Add(building);
    }

    /// <summary>Pops the innermost object; once none is left, any thread may build.</summary>
    public void Exit()
    {
        var last = _objects.Count - 1;
        _set.Remove(_objects[last]);
        _objects.RemoveAt(last);
        if (last == 0)
        {
            Volatile.Write(ref _builder, null);
        }
    }

    // Apart from Enter: the lambda's capture of the object would otherwise be allocated on every push.
    private InjectionException Circular(object building, InjectContext? ctx)
    {
        var start = _objects.FindIndex(b => ReferenceEquals(b, building));
        var path = _objects.Skip(start).Append(building).Select(DiContainer.DescribeBuilding);
        return new InjectionException($"Circular dependency: {string.Join(" -> ", path)}.{DiContainer.ChainSuffix(ctx)}");
    }

    private static string Describe(Thread thread) =>
        thread.Name is { Length: > 0 } name ? $"{thread.ManagedThreadId} (\"{name}\")" : thread.ManagedThreadId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
