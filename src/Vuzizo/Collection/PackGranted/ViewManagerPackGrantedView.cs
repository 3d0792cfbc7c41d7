/*
 * Passes a won pack's view model to the view manager's Create, so callers holding only the
 * interface can open the animation without knowing the manager.
 */
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.PackGranted;

/// <summary>Shows the pack-granted animation through the view manager.</summary>
public sealed class ViewManagerPackGrantedView : ICollectionPackGrantedView
{
    private readonly ViewManager _views;

    public ViewManagerPackGrantedView(ViewManager views)
    {
        ArgumentNullException.ThrowIfNull(views);
        _views = views;
    }

    public void Show(CollectionPackGrantedAnimationViewModel viewModel) => _views.Create(viewModel);
}
