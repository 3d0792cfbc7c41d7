using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Duplicates;

/// <summary>Opens the duplicates screen; its data comes from the collection manager.</summary>
public class CollectionDuplicatesUIViewModel : ViewModel<CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>
{
    public override ViewId Id => ViewId.CollectionDuplicates;
}
