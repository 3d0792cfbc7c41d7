namespace Engine.UI.Recycling;

/// <summary>The count operations an <see cref="ItemStore{T}"/> drives on its list.</summary>
public interface IRecyclingList
{
    void InsertItems(int index, int count, bool freezeEndEdge, bool keepVelocity);

    void RemoveItems(int index, int count, bool freezeEndEdge, bool keepVelocity);

    void ResetItems(int count, bool freezeEndEdge, bool keepVelocity);
}
