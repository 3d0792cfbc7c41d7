namespace Vuzizo.Collection.PackGranted;

/// <summary>Where the collection manager shows a pack won during a game.</summary>
public interface ICollectionPackGrantedView
{
    void Show(CollectionPackGrantedAnimationViewModel viewModel);
}
