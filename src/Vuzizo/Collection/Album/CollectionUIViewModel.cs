using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>Opens the sticker album screen.</summary>
public class CollectionUIViewModel : ViewModel<CollectionUIView, CollectionUIViewController>
{
    public override ViewId Id => ViewId.Collections;
}
