/*
 * Holds the app-wide state that screens read and turns calls and engine events into signals or
 * calls on the services it is given. The constructor only stores its dependencies; Initialize then
 * loads the stored variant and attaches the lifecycle handlers, which Dispose detaches. Both ways
 * of starting a game pass through EnterGame before the game manager is called. Variant changes and
 * reported pauses go out over the signal bus, so their listeners need no reference to this class.
 */
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Signals;
using Framework.Core.V1;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Manager;

/// <summary>
/// Knows where the app is (loading, menu, game), the variant in use and the last synchronisation's answer, and
/// starts every game: the app goes into the game state and the screen stays awake. It turns the engine's pauses into
/// <see cref="AppPauseChangedSignal"/> except while a platform dialogue covers the app, and on quit saves the
/// preference record before it leaves a running game. Pauses are heard from <see cref="Initialize"/> on.
/// </summary>
public sealed class AppManager : IAppManager, IInitializable, IDisposable
{
    private readonly ILocalStorageManager _storage;
    private readonly IGameStarter _gameManager;
    private readonly ILifeCycleEventSource _lifeCycle;
    private readonly IPlatformServices _platform;
    private readonly SignalBus _signalBus;
    private readonly IThemedSprites _sprites;
    private readonly IApplicationLifecycle _application;
    /// <summary>
    /// True while the three lifecycle handlers are attached, so a repeated Initialize adds no
    /// second set and a repeated Dispose does nothing.
    /// </summary>
    private bool _listening;

    public AppManager(
        ILocalStorageManager storage,
        IGameStarter gameManager,
        ILifeCycleEventSource lifeCycle,
        IPlatformServices platform,
        SignalBus signalBus,
        IThemedSprites sprites,
        IApplicationLifecycle application)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(gameManager);
        ArgumentNullException.ThrowIfNull(lifeCycle);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(application);
        _storage = storage;
        _gameManager = gameManager;
        _lifeCycle = lifeCycle;
        _platform = platform;
        _signalBus = signalBus;
        _sprites = sprites;
        _application = application;
    }

    public AppState State { get; set; } = AppState.Loading;

    public AllUserData? AllUserData { get; private set; }

    /// <summary>
    /// Holds the enum's default until Initialize copies the stored variant; after a temporary
    /// switch it can differ from GameVariantStorage.
    /// </summary>
    public GameVariantId GameVariant { get; private set; }

    public GameVariantId GameVariantStorage => _storage.Preference.GameVariant;

    public PauseIgnore IgnoreApplicationPause { get; set; }

    public void Initialize()
    {
        LogManager.Init();
        GameVariant = GameVariantStorage;
        State = AppState.Loading;
        // Comes after GameVariant is set, because the refresh is for the variant in use.
        _sprites.ForceUpdate();
        EngineConsole.Log($"AppManager ## Initialize. BackendType: {_storage.Preference.GetBackendType()}");
        if (!_listening)
        {
            _listening = true;
            _application.ApplicationFocus += OnApplicationFocus;
            _application.ApplicationPause += OnApplicationPause;
            _application.ApplicationQuit += OnApplicationQuit;
        }
    }

    /// <summary>
    /// None before the first synchronisation, and also when the answer carries no urls.
    /// </summary>
    public string? GetMediaUrl() => AllUserData?.urls?.media;

    public void OnSynchronizationDone(AllUserData allUserData)
    {
        // Limited to the menu so that a synchronisation arriving during a game does not undo the
        // stay-awake setting made by EnterGame.
        if (State == AppState.Menu)
        {
            _platform.SetSleepModeActive(true);
        }

        AllUserData = allUserData;
    }

    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily)
    {
        if (newVariant == GameVariant)
        {
            return;
        }

        GameVariant = newVariant;
        if (!isTemporarily)
        {
            _storage.Preference.GameVariant = newVariant;
            _storage.Save();
        }

        // The signal carries no value, so it is fired last: a listener that reads GameVariant
        // already finds the new one.
        _signalBus.Fire(new AppManagerGameModeChangedSignal());
    }

    public void StartGame(GameInformation value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // Runs after the null check, so a missing game leaves the state and the sleep setting
        // untouched.
        EnterGame();
        _gameManager.StartMultiplayer(value);
    }

    public void StartTrainingGame()
    {
        EnterGame();
        _gameManager.StartTraining();
    }

    public void StartTournamentTutorial() => _signalBus.Fire(new GoToTournamentTutorialView());

    public void StartTournamentView() => _signalBus.Fire(new GoToTournamentView());

    public void Dispose()
    {
        if (_listening)
        {
            _listening = false;
            _application.ApplicationFocus -= OnApplicationFocus;
            _application.ApplicationPause -= OnApplicationPause;
            _application.ApplicationQuit -= OnApplicationQuit;
        }
    }

    private void EnterGame()
    {
        State = AppState.Game;
        _lifeCycle.InGamePlay = true;
        _platform.SetSleepModeActive(false);
    }

    private void OnApplicationFocus(bool focused) => EngineConsole.Log($"AppManager ## OnApplicationFocus: {focused}");

    private void OnApplicationPause(bool pauseStatus)
    {
        EngineConsole.Log($"AppManager ## OnApplicationPause: {pauseStatus}");
        switch (IgnoreApplicationPause)
        {
            case PauseIgnore.Persistent:
                return;
            // Swallows a whole pause and resume pair. With OnceForeground set, true is dropped and
            // the mode stays; the following false is dropped too but resets the mode to None, so
            // the next true is signalled again.
            case PauseIgnore.OnceForeground:
                if (!pauseStatus)
                {
                    IgnoreApplicationPause = PauseIgnore.None;
                }

                return;
            default:
                _signalBus.Fire(new AppPauseChangedSignal(pauseStatus));
                return;
        }
    }

    private void OnApplicationQuit()
    {
        // Saving comes first so that an exception while leaving the game cannot cost the
        // preferences.
        _storage.Save();
        _gameManager.LeaveGame();
    }
}
