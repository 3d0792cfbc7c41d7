using Vuzizo.App.Features;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Popups.Message;

namespace Vuzizo.Composition.Setup;

/// <summary>
/// The app's screens as the composition knows them: those of every module, once the modules are checked to fit
/// together; the preloader is built in its own scene, and the start-up's and the game servers' alerts open as alert
/// popups. The catalogue keeps the modules, whose managers and entries the interface scene then installs.
/// </summary>
public static class AppScreens
{
    /// <param name="modules">The modules of the app; <see cref="AppModules.All"/> when none are given (a test adds one of its own).</param>
    public static ScreenCatalog Register(ScreenCatalog catalog, IReadOnlyList<FeatureModule>? modules = null)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var all = modules ?? AppModules.All;
        FeatureModules.Check(all);
        catalog.Modules = all;
        catalog.Preloader = PreloaderTemplates.AddTo;
        foreach (var module in all)
        {
            catalog.Add(module.Screens);
        }

        catalog.Alert = (views, alert) => views.Create(alert.ToPopup());
        catalog.GameAlert = (views, alert) => views.Create(GameAlerts.ToViewModel(alert));
        return catalog;
    }
}
