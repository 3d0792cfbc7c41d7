namespace Framework.Core.V1;

/// <summary>A bounded first-in first-out queue that drops its oldest items beyond its capacity.</summary>
public interface ICircularQueue<T> : IEnumerable<T>
{
    int Count { get; }

    int Capacity { get; set; }

    void Enqueue(T item);

    T Dequeue();

    /// <summary>A copy of the items, oldest first.</summary>
    T[] ToArray();

    void Clear();
}
