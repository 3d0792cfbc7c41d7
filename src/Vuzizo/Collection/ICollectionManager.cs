using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Collection;

/// <summary>The sticker collection as the lobby asks it.</summary>
public interface ICollectionManager : ICollectionPacks
{
    /// <summary>Below the collection's unlock level.</summary>
    bool IsLocked { get; }

    /// <summary>A short album can be chosen.</summary>
    bool IsShortAlbumAvailable { get; }

    /// <summary>New stickers, packs and rewards waiting to be seen.</summary>
    int GetNumNotifications();

    /// <summary>There is a current album.</summary>
    bool IsAvailable();

    /// <summary>The feature flag "FEATURE_COLLECTIONS_ENABLED" is present.</summary>
    bool IsAvailableByFeature();

    /// <summary>A pack won in a game has been granted and not yet shown.</summary>
    bool HasGrantedPackPending();
}
