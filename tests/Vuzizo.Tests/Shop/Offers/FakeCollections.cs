using Vuzizo.Collection;
using Vuzizo.Game.Setup;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>A collection whose availability a test sets; the offers read nothing else of it.</summary>
internal sealed class FakeCollections : ICollectionManager
{
    public bool Available { get; set; } = true;

    public bool Feature { get; set; } = true;

    public bool IsLocked => false;

    public int UnlockLevel => 1;

    public bool IsShortAlbumAvailable => false;

    public long GetNumNotifications() => 0;

    public bool IsCurrentAlbumExpired() => false;

    public Vuzizo.Backend.Synchronisation.Album? GetCurrentAlbum() => null;

    public long GetNumUnopenedPacks() => 0;

    public bool CanClaimDuplicates() => false;

    public bool IsAvailable() => Available;

    public bool IsAvailableByFeature() => Feature;

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => false;

    public bool HasGrantedPackPending() => false;
}
