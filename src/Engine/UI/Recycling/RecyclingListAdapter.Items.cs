/*
 * Changes how many items the list holds while keeping item sizes, start positions and row indices
 * in step. Each operation notes the old content length, edits the sizes, recycles or renumbers
 * visible rows, then rebuilds the starts. The last step settles velocity and scroll and refreshes,
 * which fills gaps from the bin or with new rows. The list must be initialised first.
 */
namespace Engine.UI.Recycling;

/// <summary>Item counts: reset, insert and remove, keeping the visible rows in step.</summary>
public abstract partial class RecyclingListAdapter<TParams, THolder>
{
    public void ResetItems(int count, bool freezeEndEdge = false, bool keepVelocity = false)
    {
        RequireInit();
        // Read before the sizes change, because the length combines the last size with its start,
        // which stays stale until the rebuild.
        var oldLength = ContentLength;
        foreach (var h in _visible)
        {
            // Binning even rows whose index survives makes the refresh bind each row it shows
            // again.
            Recycle(h);
        }

        _visible.Clear();
        _sizes.Clear();
        _sizes.AddRange(Enumerable.Repeat(Parameters.DefaultItemSize, count));
        Rebuild();
        AfterCountChange(oldLength, freezeEndEdge, keepVelocity);
    }

    public void InsertItems(int index, int count, bool freezeEndEdge = false, bool keepVelocity = false)
    {
        RequireInit();
        if (index < 0 || index > _sizes.Count || count < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Cannot insert {count} items at {index} of {_sizes.Count}");
        }

        var oldLength = ContentLength;
        _sizes.InsertRange(index, Enumerable.Repeat(Parameters.DefaultItemSize, count));
        foreach (var h in _visible)
        {
            // Inserting 2 at 3 turns row 3 into 5 and leaves row 2; shifted rows are not rebound
            // here.
            if (h.ItemIndex >= index)
            {
                var old = h.ItemIndex;
                h.ItemIndex += count;
                OnItemIndexChangedDueInsertOrRemove(h, old, true, index);
            }
        }

        Rebuild();
        AfterCountChange(oldLength, freezeEndEdge, keepVelocity);
    }

    public void RemoveItems(int index, int count, bool freezeEndEdge = false, bool keepVelocity = false)
    {
        RequireInit();
        if (index < 0 || count < 0 || index + count > _sizes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Cannot remove {count} items at {index} of {_sizes.Count}");
        }

        var oldLength = ContentLength;
        _sizes.RemoveRange(index, count);
        // Iterates a copy, since the loop removes from the visible list.
        foreach (var h in _visible.ToList())
        {
            if (h.ItemIndex >= index && h.ItemIndex < index + count)
            {
                _visible.Remove(h);
                Recycle(h);
            }
            else if (h.ItemIndex >= index + count)
            {
                var old = h.ItemIndex;
                h.ItemIndex -= count;
                OnItemIndexChangedDueInsertOrRemove(h, old, false, index);
            }
        }

        Rebuild();
        // With the end edge frozen, a length falling from 1000 to 900 moves offset 500 to 400,
        // then clamps it.
        AfterCountChange(oldLength, freezeEndEdge, keepVelocity);
    }
}
