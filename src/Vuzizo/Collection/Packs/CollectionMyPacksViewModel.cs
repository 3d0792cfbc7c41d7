using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Packs;

/// <summary>Opens the packs screen; its data comes from the collection manager.</summary>
public class CollectionMyPacksViewModel : ViewModel<CollectionMyPacksView, CollectionMyPacksViewController>
{
    public override ViewId Id => ViewId.CollectionMyPacks;
}
