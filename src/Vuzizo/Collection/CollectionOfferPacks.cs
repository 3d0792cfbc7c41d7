using Engine.Signals;
using Vuzizo.App.Collection;
using Vuzizo.App.Ports;

namespace Vuzizo.Collection;

/// <summary>The offers show the packs they grant while the collection holds an album and its feature is on, and hear of every change of it.</summary>
public sealed class CollectionOfferPacks : IOfferCollection, IDisposable
{
    private readonly ICollectionManager _collections;
    private readonly IDisposable _updates;

    public CollectionOfferPacks(ICollectionManager collections, SignalBus bus)
    {
        ArgumentNullException.ThrowIfNull(bus);
        _collections = collections ?? throw new ArgumentNullException(nameof(collections));
        _updates = bus.Subscribe<CollectionUpdatedSignal>(_ => Changed?.Invoke());
    }

    public event Action? Changed;

    public bool ShowsPacks => _collections.IsAvailable() && _collections.IsAvailableByFeature();

    public void Dispose() => _updates.Dispose();
}
