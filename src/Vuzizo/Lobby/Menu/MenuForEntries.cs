/*
 * Forwards the members of IMenu to the MenuUIViewController it wraps, or to that controller's
 * Entries, Flows, ScheduleManager and ViewManager. It keeps nothing but that reference, and each
 * property reads through on every access, so a caller gets the menu's present value and not one
 * from construction.
 */
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.Lobby.Menu;

/// <summary>The main menu as its entries see it, each question handed to the part of the menu that holds the answer.</summary>
public sealed class MenuForEntries(MenuUIViewController menu) : IMenu
{
    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));

    public bool IsVisible => _menu.IsVisible;

    public bool IsInFocus => _menu.IsInFocus;

    public bool IsOnline => _menu.IsOnline;

    public bool IsDisposed => _menu.IsDisposed;

    public AllUserData? RecentAllUserData => _menu.RecentAllUserData;

    public IMenuCarousel Carousel => _menu.Carousel;

    public IMenuButton Button(MenuButtonSlot slot) => _menu.Entries.Button(slot);

    public void Refresh(MenuButtonSlot slot) => _menu.Entries.Refresh(slot);

    public void PlayClick() => _menu.PlayClick();

    public void OpenPresetAlert(ViewPresetId preset, Action? onCancel) => _menu.OpenPresetAlert(preset, onCancel);

    /// <summary>
    /// The queue is fixed to Menu, so a task with the same id in another queue does not count.
    /// </summary>
    public bool HasTask(ScheduleId id) => _menu.ScheduleManager.HasTask(ScheduleQueueId.Menu, id);

    public void AddTask(ScheduledTask task) => _menu.Flows.AddTask(task);

    public void Open<TView, TController>(ViewModel<TView, TController> model, Action done)
        where TView : UIView
        where TController : UIViewController<TView> => _menu.Flows.Open(model, done);

    public void OpenPiggyBankTutorial(Action onDispose, Action onError)
    {
        // The error callback is wrapped in a lambda below, where a null would surface only once an
        // error arrives; checking here fails at the call instead.
        ArgumentNullException.ThrowIfNull(onError);
        _menu.ViewManager.Create(new MenuPiggyBankTutorialViewModel
        {
            TutorialElements = _menu.View.GetTutorialPiggyBankElements(),
            OnDisposeAction = onDispose,
            OnErrorAction = _ => onError(),
        });
    }
}
