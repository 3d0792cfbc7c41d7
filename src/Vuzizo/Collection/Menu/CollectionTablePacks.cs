using Engine.Injection;
using Vuzizo.App.Collection;
using Vuzizo.App.Features.Menu;

namespace Vuzizo.Collection.Menu;

/// <summary>The album as the carousel's tiles ask it: whether they show the packs a table's games may win.</summary>
public sealed class CollectionTablePacks : ITablePacks
{
    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    public bool IsAvailable => CollectionManager.IsAvailable();
}
