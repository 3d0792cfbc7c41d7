using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Collections;

/// <summary>Opens the CollectionAlbumSelection screen.</summary>
public class CollectionAlbumSelectionUIViewModel : ViewModel<CollectionAlbumSelectionUIView, CollectionAlbumSelectionUIViewController>
{
    /// <summary>Run with the chosen album id, -1 when the screen closes without a choice.</summary>
    public Action<int>? AlbumSelectedCallback { get; set; }

    public override ViewId Id => ViewId.CollectionAlbumSelection;
}
