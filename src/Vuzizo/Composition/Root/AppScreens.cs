using Vuzizo.Lobby;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Popups;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The app's screens as the composition knows them: each screen adds here its template (and, when it has routes or
/// services of its own, its installer): the preloader, the lobby's screens and the popups.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Preloader = PreloaderTemplates.AddTo;
        LobbyScreens.Register(catalog.Templates);
        PopupTemplates.Register(catalog.Templates);
        catalog.AddInstaller(() => new LobbyInstaller());
        return catalog;
    }
}
