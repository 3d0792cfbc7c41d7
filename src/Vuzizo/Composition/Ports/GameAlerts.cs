using Engine.Logging;
using Vuzizo.Composition.Setup;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The game servers' alerts: opened by the popup the screens register for them; a build without that popup logs the
/// alert as a warning, since the server goes on by itself after an alert.
/// </summary>
public sealed class GameAlerts(ViewManager views, ScreenCatalog screens, IConsoleLog console) : IGameAlerts
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private readonly ScreenCatalog _screens = screens ?? throw new ArgumentNullException(nameof(screens));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public void Open(GameAlert alert)
    {
        ArgumentNullException.ThrowIfNull(alert);
        if (_screens.GameAlert is { } open)
        {
            open(_views, alert);
            return;
        }

        _console.LogWarning($"GameAlerts ## No alert popup in this build: {alert.Reason?.ToString() ?? alert.Preset?.ToString()}");
    }
}
