namespace Framework.Fsm.V1.Impl;

/// <summary>Reusable copies of an action sequence, so running a sequence over a snapshot allocates nothing once warm.</summary>
internal sealed class SnapshotPool<T>
{
    private readonly Stack<List<T>> free = new();

    public List<T> Rent(List<T> source)
    {
        var copy = free.Count > 0 ? free.Pop() : new List<T>(Math.Max(4, source.Count));
        copy.AddRange(source);
        return copy;
    }

    public void Return(List<T> copy)
    {
        copy.Clear();
        free.Push(copy);
    }
}
