using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Duplicates;

/// <summary>Opens the duplicates' one-page explanation, shown before the first visit of the duplicates screen.</summary>
public class CollectionDuplicatesTutorialModel : ViewModel<CollectionDuplicatesTutorialUIView, CollectionDuplicatesTutorialUIViewController>
{
    public override ViewId Id => ViewId.CollectionDuplicatesTutorial;
}
