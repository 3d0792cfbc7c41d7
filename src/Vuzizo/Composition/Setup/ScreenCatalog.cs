using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Composition.Setup;

/// <summary>
/// What the app's screens put into the composition: the declared screens, whose templates the view manager builds
/// views from, whose ids make the opening table and whose installers run in the interface scene's container after
/// the composition's own (a screen's routes and the services only it uses); the preloader screen built in the
/// Preloader scene; and the popups an alert of the start-up or of a game server opens. <see cref="AppScreens.Register"/>
/// fills it with the screens of the app's features.
/// </summary>
public sealed class ScreenCatalog
{
    private readonly List<ScreenDeclaration> _screens = [];
    private readonly List<Func<Installer>> _interfaceInstallers = [];

    public TemplateRegistry Templates { get; } = new();

    /// <summary>Which view model an opening by id builds, from the screens' declarations.</summary>
    public ViewShortcuts Openings { get; } = new();

    public IReadOnlyList<ScreenDeclaration> Screens => _screens;

    public IReadOnlyList<Func<Installer>> InterfaceInstallers => _interfaceInstallers;

    /// <summary>
    /// The modules whose screens the catalogue holds; the interface scene installs their managers and binds their
    /// entries from this list (the app's <see cref="AppModules.All"/> unless <see cref="AppScreens.Register"/> was given
    /// others, as a test adds a module of its own). The app-wide managers, the backend operations, the pictures drawn at
    /// start and the link policy are still those of <see cref="AppModules.All"/>.
    /// </summary>
    public IReadOnlyList<Vuzizo.App.Features.FeatureModule> Modules { get; set; } = AppModules.All;

    /// <summary>
    /// Builds the preloader screen under the Preloader scene's node; the Preloader scene's container injects its
    /// components. The screen loads the interface scene through <see cref="InterfaceSceneLoader"/> once its atlases are
    /// loaded. Without one, the interface scene is loaded at once.
    /// </summary>
    public Action<Node>? Preloader { get; set; }

    /// <summary>Opens the popup that shows a start-up alert through the view manager; without one an alert is logged and ends at once.</summary>
    public Action<ViewManager, StartupAlert>? Alert { get; set; }

    /// <summary>Opens the popup of a game server's alert through the view manager; without one the alert is logged.</summary>
    public Action<ViewManager, GameAlert>? GameAlert { get; set; }

    /// <summary>Adds the screens a feature lists: their templates, their openings by id and their installers; a screen declared twice throws.</summary>
    public ScreenCatalog Add(IEnumerable<ScreenDeclaration> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        foreach (var screen in screens)
        {
            if (_screens.Any(s => s.View == screen.View))
            {
                throw new InvalidOperationException($"The screen {screen} is declared twice.");
            }

            screen.AddTemplates(Templates);
            screen.AddOpenings(Openings);
            if (screen.Installer is { } installer)
            {
                _interfaceInstallers.Add(installer);
            }

            _screens.Add(screen);
        }

        return this;
    }

    /// <summary>Adds an installer of the interface scene that belongs to no one screen, made when the scene loads.</summary>
    public ScreenCatalog AddInstaller(Func<Installer> installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        _interfaceInstallers.Add(installer);
        return this;
    }
}
