using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The opening table of <see cref="ViewManager.Create(ViewId, ViewParameter[])"/>: which view model an id opens, made
/// with its defaults and the opening's parameters. The screens' view models fill it in the composition.
/// </summary>
public sealed class ViewShortcuts
{
    private readonly Dictionary<ViewId, Action<ViewManager, ViewParameter[]?>> _entries = [];

    public IReadOnlyCollection<ViewId> Ids => _entries.Keys;

    /// <summary>Makes <paramref name="id"/> open a <typeparamref name="TViewModel"/>; an id added twice throws.</summary>
    public ViewShortcuts Add<TViewModel, TView, TController>(ViewId id)
        where TViewModel : ViewModel<TView, TController>, new()
        where TView : UIView
        where TController : UIViewController<TView>
    {
        if (!_entries.TryAdd(id, (manager, parameters) => manager.Create(ViewModel.Get<TViewModel>(parameters))))
        {
            throw new InvalidOperationException($"The view id {id} already has an entry in the opening table.");
        }

        return this;
    }

    internal bool TryOpen(ViewManager manager, ViewId id, ViewParameter[]? parameters)
    {
        if (!_entries.TryGetValue(id, out var open))
        {
            return false;
        }

        open(manager, parameters);
        return true;
    }
}
