using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.ShortAlbum;

/// <summary>Opens the popup that lets the player choose and start one of the short albums on offer.</summary>
public class CollectionShortAlbumPopupModel : PopupViewModel<CollectionShortAlbumPopupUIView, CollectionShortAlbumPopupUIViewController>
{
    public override ViewId Id => ViewId.CollectionShortAlbumPopup;
}
