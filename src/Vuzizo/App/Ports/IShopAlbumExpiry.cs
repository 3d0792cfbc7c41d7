namespace Vuzizo.App.Ports;

/// <summary>The end of the collection album's time, after which the shop's album packs are no longer sold.</summary>
public interface IShopAlbumExpiry
{
    /// <summary>Raised when the current album's expiry time is reached.</summary>
    event Action? Reached;
}
