namespace Engine.Injection;

/// <summary>
/// A container's <see cref="TypeEntry"/> for each type, by type. Chained entries rather than a dictionary: a
/// dictionary of a few thousand types grows arrays large enough for the large-object heap, and each such array brings
/// a full collection nearer, so that building a large graph costs far more than in proportion to its size. Here the
/// only array holds one reference per bucket.
/// </summary>
internal sealed class TypeTable
{
    private readonly List<TypeEntry> _inOrder = [];
    private TypeEntry?[] _buckets = new TypeEntry?[16];

    // How far a hash moves right to give a bucket: 32 less the bits of the bucket count.
    private int _shift = 28;

    /// <summary>The entries in the order their types first came, for lookups by name.</summary>
    public IReadOnlyList<TypeEntry> InOrder => _inOrder;

    public TypeEntry? Find(Type type)
    {
        for (var entry = _buckets[Bucket(type, _shift)]; entry is not null; entry = entry.Next)
        {
            if (ReferenceEquals(entry.Type, type))
            {
                return entry;
            }
        }

        return null;
    }

    public TypeEntry GetOrAdd(Type type)
    {
        if (Find(type) is { } found)
        {
            return found;
        }

        if (_inOrder.Count >= _buckets.Length)
        {
            Grow();
        }

        var bucket = Bucket(type, _shift);
        var entry = new TypeEntry(type, _buckets[bucket]);
        _buckets[bucket] = entry;
        _inOrder.Add(entry);
        return entry;
    }

    public void Remove(TypeEntry entry)
    {
        var bucket = Bucket(entry.Type, _shift);
        if (ReferenceEquals(_buckets[bucket], entry))
        {
            _buckets[bucket] = entry.Next;
        }
        else
        {
            var before = _buckets[bucket];
            while (before is not null && !ReferenceEquals(before.Next, entry))
            {
                before = before.Next;
            }

            if (before is null)
            {
                return;
            }

            before.Next = entry.Next;
        }

        _inOrder.Remove(entry);
    }

    private void Grow()
    {
        var buckets = new TypeEntry?[_buckets.Length * 2];
        _shift--;
        foreach (var entry in _inOrder)
        {
            var bucket = Bucket(entry.Type, _shift);
            entry.Next = buckets[bucket];
            buckets[bucket] = entry;
        }

        _buckets = buckets;
    }

    // A type's hash is its object's: the top bits of its product with the golden ratio spread it over a power of two.
    private static int Bucket(Type type, int shift) => (int)((uint)(type.GetHashCode() * -1640531527) >> shift);
}
