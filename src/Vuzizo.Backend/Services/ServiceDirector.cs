using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Services;

/// <summary>
/// Holds the game configuration of the last user-data synchronisation, which popups, result screens, the main menu
/// and the online game server read, and the app's connection state, which the main menu shows.
/// </summary>
public sealed class ServiceDirector
{
    private readonly SignalBus _signalBus;
    private readonly IMainMenuAnnouncements _startupManager;
    private ConnectionState _connectionState = ConnectionState.None;
    private IDisposable? _mainMenuSubscription;

    public ServiceDirector(SignalBus signalBus, IMainMenuAnnouncements startupManager)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(startupManager);
        _signalBus = signalBus;
        _startupManager = startupManager;
    }

    /// <summary>The configuration of the last user-data answer; none before the first.</summary>
    public SyncGameConfigResponse? GameConfiguration { get; private set; }

    /// <summary>Setting a new value fires <see cref="ConnectionStateChanged"/>; setting the current one does nothing.</summary>
    public ConnectionState ConnectionState
    {
        get => _connectionState;
        set
        {
            if (value == _connectionState)
            {
                return;
            }

            _connectionState = value;
            _signalBus.Fire(new ConnectionStateChanged(value));
        }
    }

    /// <summary>Follows the start-up's main menus: the online one means connected, the offline one offline. Called once.</summary>
    public void Initialize()
    {
        if (_mainMenuSubscription is not null)
        {
            throw new InvalidOperationException("The service director is already initialised.");
        }

        _mainMenuSubscription = _startupManager.WhenToShowMainMenuOnline.Subscribe(
            online => ConnectionState = online ? ConnectionState.Connected : ConnectionState.Offline);
    }

    /// <summary>Keeps the configuration of a full user-data answer.</summary>
    public void Update(AllUserData response)
    {
        ArgumentNullException.ThrowIfNull(response);
        GameConfiguration = response.configuration;
    }
}
