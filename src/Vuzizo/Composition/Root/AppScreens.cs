using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The app's screens as the composition knows them: each screen adds here its template (and, when it has routes or
/// services of its own, its installer). The main menu is for now its empty view over the menu's view model; the
/// popups bring their templates, and the start-up's and the game servers' alerts open as alert popups.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Templates.Add(ViewTemplates.Create<MenuUIView, MenuUIViewController>(_ => { }));
        catalog.Templates.Add(SignInTemplate.Create());
        PopupTemplates.Register(catalog.Templates);
        catalog.Alert = (views, alert) => views.Create(alert.ToPopup());
        catalog.GameAlert = (views, alert) => views.Create(Popups.Message.GameAlerts.ToViewModel(alert));
        return catalog;
    }
}
