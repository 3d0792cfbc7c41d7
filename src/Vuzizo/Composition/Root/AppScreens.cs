using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The app's screens as the composition knows them: each screen adds here its template (and, when it has routes or
/// services of its own, its installer). The main menu is for now its empty view over the menu's view model.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Templates.Add(ViewTemplates.Create<MenuUIView, MenuUIViewController>(_ => { }));
        catalog.Templates.Add(SignInTemplate.Create());
        return catalog;
    }
}
