namespace Engine.Injection;

/// <summary>
/// The objects a container tree is building right now, outermost first, for cycle reports, and the thread building
/// them. A tree builds on one thread at a time: a second thread that starts building while the first is still at it
/// would interleave its objects with the first one's and corrupt both builds (and the list itself), so it is stopped
/// with an error naming both threads instead. A thread may build once the stack is empty again.
/// </summary>
internal sealed class BuildStack
{
    // The storage of a stack that is empty, kept for the thread's next build: a container built again and again would
    // otherwise allocate its list and set anew each time, sized for its whole graph when that goes deep. Only storage
    // of a modest size is kept, so that one very deep build does not hold on to its room for good.
    private const int KeptCapacity = 1 << 14;

    [ThreadStatic]
    private static Storage? t_spare;

    private Storage? _storage;
    private Thread? _builder;

    public int Count => _storage?.Objects.Count ?? 0;

    public bool Contains(object building) => _storage is { } storage && storage.Set.Contains(building);

    /// <summary>Makes room for <paramref name="count"/> objects at once, for a build about to go that deep; at least doubles the room when it grows it.</summary>
    public void EnsureCapacity(int count) => (_storage ??= Rent()).EnsureCapacity(count);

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

        var storage = _storage ??= Rent();
        if (!storage.Set.Add(building))
        {
            throw Circular(building, ctx);
        }

        storage.Objects.Add(building);
    }

    /// <summary>Pops the innermost object; once none is left, any thread may build.</summary>
    public void Exit()
    {
        var storage = _storage!;
        var objects = storage.Objects;
        var last = objects.Count - 1;
        storage.Set.Remove(objects[last]);
        objects.RemoveAt(last);
        if (last == 0)
        {
            // Empty, so the storage holds no object of the tree's any more.
            _storage = null;
            if (storage.Objects.Capacity <= KeptCapacity)
            {
                t_spare = storage;
            }

            Volatile.Write(ref _builder, null);
        }
    }

    private static Storage Rent()
    {
        var spare = t_spare;
        t_spare = null;
        return spare ?? new Storage();
    }

    // Apart from Enter: the lambda's capture of the object would otherwise be allocated on every push.
    private InjectionException Circular(object building, InjectContext? ctx)
    {
        var objects = _storage!.Objects;
        var start = objects.FindIndex(b => ReferenceEquals(b, building));
        var path = objects.Skip(start).Append(building).Select(DiContainer.DescribeBuilding);
        return new InjectionException($"Circular dependency: {string.Join(" -> ", path)}.{DiContainer.ChainSuffix(ctx)}");
    }

    private static string Describe(Thread thread) =>
        thread.Name is { Length: > 0 } name ? $"{thread.ManagedThreadId} (\"{name}\")" : thread.ManagedThreadId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The objects in build order, and the same objects as a set to find a cycle without walking a deep graph's whole stack.</summary>
    private sealed class Storage
    {
        public List<object> Objects { get; } = [];

        public HashSet<object> Set { get; } = new(ReferenceEqualityComparer.Instance);

        public void EnsureCapacity(int count)
        {
            if (count <= Objects.Capacity)
            {
                return;
            }

            var capacity = Math.Max(count, 2 * Objects.Capacity);
            Objects.EnsureCapacity(capacity);
            Set.EnsureCapacity(capacity);
        }
    }
}
