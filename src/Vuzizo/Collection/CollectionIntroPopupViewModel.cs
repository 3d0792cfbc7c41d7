using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>Opens the popup that introduces the sticker collection to a player who has not seen it.</summary>
public class CollectionIntroPopupViewModel : PopupViewModel<CollectionIntroPopupUIView, CollectionIntroPopupUIViewController>
{
    public override ViewId Id => ViewId.CollectionIntroPopup;
}
