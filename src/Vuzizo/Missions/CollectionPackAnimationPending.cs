using Vuzizo.App.Collection;

namespace Vuzizo.Missions;

/// <summary>The collection manager's pending in-game pack grant, as the mission toasts wait for it.</summary>
public sealed class CollectionPackAnimationPending(ICollectionManager collection) : IPackAnimationPending
{
    private readonly ICollectionManager _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    public bool HasGrantedPackPending() => _collection.HasGrantedPackPending();
}
