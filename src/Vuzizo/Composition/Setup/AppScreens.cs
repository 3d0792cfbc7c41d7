using Vuzizo.App.Features;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Popups.Message;

namespace Vuzizo.Composition.Setup;

/// <summary>
/// The app's screens as the composition knows them: those of every module, once the modules are checked to fit
/// together; the preloader is built in its own scene, and the start-up's and the game servers' alerts open as alert
/// popups.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        FeatureModules.Check(AppModules.All);
        catalog.Preloader = PreloaderTemplates.AddTo;
        foreach (var module in AppModules.All)
        {
            catalog.Add(module.Screens);
        }

        catalog.Alert = (views, alert) => views.Create(alert.ToPopup());
        catalog.GameAlert = (views, alert) => views.Create(GameAlerts.ToViewModel(alert));
        return catalog;
    }
}
