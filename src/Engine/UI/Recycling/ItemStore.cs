/*
 * Keeps the item models and forwards each count change to the list that shows them. The mutators
 * change the models first and notify the list afterwards, so code the list runs in that call
 * already sees the new items. Insert and remove check their range before either step, which keeps
 * both sides in agreement when a call is rejected.
 */
namespace Engine.UI.Recycling;

/// <summary>
/// The ordered item models of one recycling list; every change updates the list's rows. Index and count
/// errors throw before anything changes.
/// </summary>
public sealed class ItemStore<T>
{
    private readonly IRecyclingList _list;
    private readonly List<T> _items = new();

    public ItemStore(IRecyclingList list, bool keepVelocityOnCountChange = true)
    {
        _list = list ?? throw new ArgumentNullException(nameof(list));
        KeepVelocityOnCountChange = keepVelocityOnCountChange;
    }

    /// <summary>
    /// Sent with each change as the keepVelocity argument; fixed for the life of the store.
    /// </summary>
    public bool KeepVelocityOnCountChange { get; }

    public int Count => _items.Count;

    public T this[int index] => index >= 0 && index < _items.Count
        ? _items[index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"The list holds {_items.Count} items");

    /// <summary>
    /// A live view: it is the internal list under a read-only type, so later changes show through
    /// it.
    /// </summary>
    public IReadOnlyList<T> List => _items;

    public void InsertItems(int index, IList<T> models, bool freezeEndEdge = false)
    {
        // An index equal to the count is valid and appends, which InsertItemsAtEnd relies on.
        if (index < 0 || index > _items.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Insert index must lie in 0..{_items.Count}");
        }

        _items.InsertRange(index, models);
        _list.InsertItems(index, models.Count, freezeEndEdge, KeepVelocityOnCountChange);
    }

    public void InsertItemsAtEnd(IList<T> models, bool freezeEndEdge = false) => InsertItems(_items.Count, models, freezeEndEdge);

    public void RemoveItems(int index, int count, bool freezeEndEdge = false)
    {
        if (index < 0 || count < 0 || index + count > _items.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Cannot remove {count} items at {index} of {_items.Count}");
        }

        _items.RemoveRange(index, count);
        _list.RemoveItems(index, count, freezeEndEdge, KeepVelocityOnCountChange);
    }

    public void ResetItems(IList<T> models, bool freezeEndEdge = false)
    {
        _items.Clear();
        _items.AddRange(models);
        _list.ResetItems(_items.Count, freezeEndEdge, KeepVelocityOnCountChange);
    }
}
