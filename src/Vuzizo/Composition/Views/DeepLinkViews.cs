/*
 * Answers each query by looking the menu view up afresh in the view manager and keeps no result,
 * so an answer holds only for the moment of the call.
 */
using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Composition.Views;

/// <summary>The deep links' views through the view manager: the menu screen, its focus, and openings by view id.</summary>
public sealed class DeepLinkViews(ViewManager views) : IDeepLinkViews
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public bool HasMenuView => _views.TryGet<MenuUIView>(out _);

    public bool IsMenuInFocus => _views.TryGet<MenuUIView>(out var menu) && _views.IsInFocus(menu);

    public void FocusMenu(Action onDone, Action<ViewFocusErrorId> onError)
    {
        // A menu that does not exist is reported through onError and not created here; onDone is
        // left uncalled.
        if (!_views.TryGet<MenuUIView>(out var menu))
        {
            onError(ViewFocusErrorId.ViewNotCreated);
            return;
        }

        _views.Focus(menu, onDone, onError);
    }

    public void Create(ViewId id, IReadOnlyList<ViewParameter> parameters) => _views.Create(id, [.. parameters]);
}
