using Engine.Signals;
using Vuzizo.App.Ports;

namespace Vuzizo.Collection;

/// <summary>The shop hears when the collection's album expires, so that an open shop loads its catalogue again.</summary>
public sealed class CollectionShopAlbumExpiry : IShopAlbumExpiry, IDisposable
{
    private readonly IDisposable _expiry;

    public CollectionShopAlbumExpiry(SignalBus bus)
    {
        ArgumentNullException.ThrowIfNull(bus);
        _expiry = bus.Subscribe<CollectionAlbumExpiryTsReachedSignal>(_ => Reached?.Invoke());
    }

    public event Action? Reached;

    public void Dispose() => _expiry.Dispose();
}
