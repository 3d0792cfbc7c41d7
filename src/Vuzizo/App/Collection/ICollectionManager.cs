using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.App.Collection;

/// <summary>The sticker collection as the lobby and the collection screens ask it.</summary>
public interface ICollectionManager : ICollectionPacks
{
    /// <summary>Below the collection's unlock level.</summary>
    bool IsLocked { get; }

    /// <summary>The level that unlocks the collection.</summary>
    int UnlockLevel { get; }

    /// <summary>A short album can be chosen.</summary>
    bool IsShortAlbumAvailable { get; }

    /// <summary>New albums, packs and rewards waiting to be seen: the main menu's badge.</summary>
    long GetNumNotifications();

    /// <summary>There is a current album.</summary>
    bool IsAvailable();

    /// <summary>The feature flag "FEATURE_COLLECTIONS_ENABLED" is present.</summary>
    bool IsAvailableByFeature();

    /// <summary>True without album, and from the album's expiry on.</summary>
    bool IsCurrentAlbumExpired();

    Album? GetCurrentAlbum();

    /// <summary>The packs not yet opened.</summary>
    long GetNumUnopenedPacks();

    /// <summary>The duplicates reward can be claimed now.</summary>
    bool CanClaimDuplicates();

    /// <summary>A pack won in a game has been granted and not yet shown.</summary>
    bool HasGrantedPackPending();
}
