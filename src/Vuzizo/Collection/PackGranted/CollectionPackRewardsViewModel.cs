using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.PackGranted;

/// <summary>Opens the stickers of an opened pack, with what the opening finished.</summary>
public class CollectionPackRewardsViewModel : ViewModel<CollectionPackRewardsView, CollectionPackRewardsViewController>
{
    public override ViewId Id => ViewId.CollectionPackRewards;

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The stickers the pack gave, new ones and duplicates, as the server listed them.</summary>
    public List<CollectionsPackOpenGrantedOrDuplicateItem>? grantedItems { get; set; }

    /// <summary>The collections and album the opening completed.</summary>
    public OpenCollectionPackFinishedInfo? finishedInfo { get; set; }
#pragma warning restore IDE1006
}
