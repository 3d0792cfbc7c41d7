/*
 * Answers the collection manager's questions with fixed values, locked, no album and zero packs,
 * so that the wheel screen's bed can satisfy the dependency without album data; no call changes
 * any state, and GetCurrentAlbum returns null, which callers must handle.
 */
using Vuzizo.App.Collection;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;

namespace Vuzizo.Tests.Wheel.Screen;

/// <summary>A player without the collection: the wheel shows no pack slices for it.</summary>
internal sealed class NoCollections : ICollectionManager
{
    public bool IsLocked => true;

    public int UnlockLevel => 0;

    public bool IsShortAlbumAvailable => false;

    public long GetNumNotifications() => 0;

    public bool IsAvailable() => false;

    public bool IsAvailableByFeature() => false;

    public bool IsCurrentAlbumExpired() => false;

    public Album? GetCurrentAlbum() => null;

    public long GetNumUnopenedPacks() => 0;

    public bool CanClaimDuplicates() => false;

    public bool HasGrantedPackPending() => false;

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => false;
}
