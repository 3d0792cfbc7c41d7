using System.Collections;

namespace Framework.Core.V1;

/// <summary>
/// A thread-safe bounded queue: every operation holds the queue's lock; enumeration takes the enumerator under the
/// lock and walks without it, so a change during the walk makes the walk fail.
/// </summary>
public sealed class CircularQueue<T> : ICircularQueue<T>
{
    public const int DefaultMaxCapacity = 5000;

    private readonly Queue<T> _items = new();
    private int _capacity;

    public CircularQueue()
        : this(DefaultMaxCapacity)
    {
    }

    public CircularQueue(int capacity)
    {
        _capacity = CheckCapacity(capacity);
    }

    public int Count
    {
        get
        {
            lock (_items)
            {
                return _items.Count;
            }
        }
    }

    /// <summary>Setting a smaller capacity drops the oldest items at once; below 1 fails.</summary>
    public int Capacity
    {
        get
        {
            lock (_items)
            {
                return _capacity;
            }
        }

        set
        {
            CheckCapacity(value);
            lock (_items)
            {
                if (value == _capacity)
                {
                    return;
                }

                _capacity = value;
                Trim();
            }
        }
    }

    public void Enqueue(T item)
    {
        lock (_items)
        {
            _items.Enqueue(item);
            Trim();
        }
    }

    /// <summary>Removes and returns the oldest item; fails on an empty queue.</summary>
    public T Dequeue()
    {
        lock (_items)
        {
            return _items.Dequeue();
        }
    }

    public T[] ToArray()
    {
        lock (_items)
        {
            return _items.ToArray();
        }
    }

    public void Clear()
    {
        lock (_items)
        {
            _items.Clear();
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        lock (_items)
        {
            return _items.GetEnumerator();
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int CheckCapacity(int capacity) => capacity >= 1
        ? capacity
        : throw new ArgumentOutOfRangeException("Capacity", capacity, "Values below 1 are not supported");

    private void Trim()
    {
        while (_items.Count > _capacity)
        {
            _items.Dequeue();
        }
    }
}
