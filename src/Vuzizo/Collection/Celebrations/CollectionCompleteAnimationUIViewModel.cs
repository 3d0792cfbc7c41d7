using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>Celebrates the collections a pack completed, one by one, and pays their chips.</summary>
public class CollectionCompleteAnimationUIViewModel : ViewModel<CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>
{
    public override ViewId Id => ViewId.CollectionCompleteAnimation;

    /// <summary>The finished collections in the order they are shown.</summary>
    public List<CollectionsPackOpenCollectionInAlbumFinishedInfo> InfoList { get; set; } = [];
}
