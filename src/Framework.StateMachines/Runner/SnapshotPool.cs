namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Spare action lists. A sequence runs over the list it was filled in while the runner fills a spare one, so a
/// pass nested in a running sequence cannot disturb it, and once warm nothing is allocated or copied.
/// </summary>
internal sealed class SnapshotPool<T>
{
    private readonly Stack<List<T>> free = new();

    /// <summary>An empty list to fill while the current one runs.</summary>
    public List<T> Take() => free.Count > 0 ? free.Pop() : new List<T>();

    public void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
