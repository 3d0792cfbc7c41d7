using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Tutorial;

/// <summary>Opens the four pages that explain the sticker album.</summary>
public class CollectionTutorialUIViewModel : ViewModel<CollectionTutorialUIView, CollectionTutorialUIViewController>
{
    public override ViewId Id => ViewId.CollectionTutorial;
}
