using Vuzizo.Interface.Framework;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The app's screens as the composition knows them: each screen adds here its template (and, when it has routes or
/// services of its own, its installer): the preloader, the lobby's screens and the popups; the start-up's and the
/// game servers' alerts open as alert popups.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Preloader = PreloaderTemplates.AddTo;
        LobbyScreens.Register(catalog.Templates);
        catalog.Templates.Add(SignInTemplate.Create());
        PopupTemplates.Register(catalog.Templates);
        catalog.AddInstaller(() => new LobbyInstaller());
        catalog.Alert = (views, alert) => views.Create(alert.ToPopup());
        catalog.GameAlert = (views, alert) => views.Create(GameAlerts.ToViewModel(alert));
        return catalog;
    }
}
