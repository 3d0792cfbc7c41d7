using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Shop;
using Vuzizo.Startup.Ports;
using Vuzizo.Wheel;

namespace Vuzizo.Composition.Views;

/// <summary>
/// The start-up's views through the view manager: the main menu is the menu screen's view model; the pre-permission
/// popup before the tracking request is not in this build (the desktop asks no tracking permission), so opening it
/// reports that to the caller.
/// </summary>
public sealed class StartupViews(ViewManager views) : IStartupViews
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public bool HasMainMenu => _views.TryGet<MenuUIView>(out _);

    public bool IsFortuneWheelOpen => _views.TryGet<FortuneWheelUIView>(out _);

    public bool IsShopOpen => _views.TryGet<ShopV2UIView>(out _);

    public void CreateMainMenu(Action onCreated, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onCreated);
        ArgumentNullException.ThrowIfNull(onError);
        _views.Create(new MenuViewModel { OnCreateAction = _ => onCreated(), OnErrorAction = onError });
    }

    public void OpenPreIdfaPopup(Action onDisposed, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        onError(new InvalidOperationException("The tracking permission's pre-permission popup is not part of this build."));
    }
}
