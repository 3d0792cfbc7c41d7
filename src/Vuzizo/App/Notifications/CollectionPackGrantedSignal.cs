using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Notifications;

/// <summary>A collection pack was granted during a game.</summary>
public sealed class CollectionPackGrantedSignal
{
    public TryGrantCollectionsPackResult? GrantedCollectionPack { get; set; }
}
