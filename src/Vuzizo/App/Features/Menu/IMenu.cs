using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features.Menu;

/// <summary>The main menu as its entries see it: its state, its buttons, its queue, its alerts and its carousel.</summary>
public interface IMenu
{
    /// <summary>The menu's view is shown and not faded out.</summary>
    bool IsVisible { get; }

    /// <summary>The menu is the top-most active view.</summary>
    bool IsInFocus { get; }

    bool IsOnline { get; }

    /// <summary>The menu has been disposed: answers that arrive late do nothing.</summary>
    bool IsDisposed { get; }

    /// <summary>The last synchronised user data; none until the first synchronisation.</summary>
    AllUserData? RecentAllUserData { get; }

    IMenuCarousel Carousel { get; }

    /// <summary>The menu's button of <paramref name="slot"/>; throws naming a slot the menu has no button for.</summary>
    IMenuButton Button(MenuButtonSlot slot);

    /// <summary>The entry of <paramref name="slot"/> draws its button again (a button whose badge reads what another's signal changed).</summary>
    void Refresh(MenuButtonSlot slot);

    /// <summary>The click of a tap on the menu.</summary>
    void PlayClick();

    /// <summary>The alert of <paramref name="preset"/>; <paramref name="onCancel"/> is its second button's action.</summary>
    void OpenPresetAlert(ViewPresetId preset, Action? onCancel);

    /// <summary>A task of <paramref name="id"/> is in the menu queue.</summary>
    bool HasTask(ScheduleId id);

    /// <summary>Adds a task to the menu queue unless one of its id is queued already.</summary>
    void AddTask(ScheduledTask task);

    /// <summary>Opens a flow's screen; a screen the app does not have is passed over, and <paramref name="done"/> runs at once.</summary>
    void Open<TView, TController>(ViewModel<TView, TController> model, Action done)
        where TView : UIView
        where TController : UIViewController<TView>;

    /// <summary>Opens the menu's tutorial of its piggy-bank button, over its elements; the callbacks are the tutorial's dispose and error.</summary>
    void OpenPiggyBankTutorial(Action onDispose, Action onError);
}
