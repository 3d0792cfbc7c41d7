using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>Opens the album selection; its answer is the chosen album's id, or -1 when it was closed without a choice.</summary>
public class CollectionAlbumSelectionUIViewModel : ViewModel<CollectionAlbumSelectionUIView, CollectionAlbumSelectionUIViewController>
{
    public override ViewId Id => ViewId.CollectionAlbumSelection;

    public Action<int>? AlbumSelectedCallback { get; set; }
}
