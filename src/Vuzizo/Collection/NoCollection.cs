using Vuzizo.Game.Setup;

namespace Vuzizo.Collection;

/// <summary>The sticker collection while this build has no collection manager: no album runs, so no game asks for a pack.</summary>
public sealed class NoCollection : ICollectionManager
{
    public bool IsLocked => true;

    public bool IsShortAlbumAvailable => false;

    public bool CanAskForCollectionsPack(GameInformation gameInformation) => false;

    public int GetNumNotifications() => 0;

    public bool IsAvailable() => false;

    public bool IsAvailableByFeature() => false;

    public bool HasGrantedPackPending() => false;
}
