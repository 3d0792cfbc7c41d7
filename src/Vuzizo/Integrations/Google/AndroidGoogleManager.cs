/*
 * Signs the player in through Play Games and keeps the record held in CloudSaveModel in a single
 * saved game. Loading and saving both pass through LoadCloudSaveInternal, which signs in without a
 * prompt if needed, opens the saved game and hands it to a continuation that reads or commits.
 * Initialize has to run first because it activates the platform, and a load has to succeed before
 * a save is accepted. Results arrive through callbacks, and sign-in outcomes are also fired as
 * signals.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Google;

/// <summary>
/// The Google manager over Play Games: sign-in (a second request while one runs is answered by the first one's
/// result) and the saved game "Pelorin_Vuzizo_Save.bcs". The record is read by the strict record reader; data that
/// is not the app's record fails the load and leaves the held record as it was. A save is refused until the record
/// was loaded in this run, and it never writes a Facebook token.
/// </summary>
public sealed class AndroidGoogleManager : GoogleManager
{
    /// <summary>
    /// The name is what finds the stored record: under another name the platform would open a
    /// different save and existing players' records would not be found.
    /// </summary>
    public const string CloudSaveFileName = "Pelorin_Vuzizo_Save.bcs";
    public const int MaxOpenAttempts = 3;

    private readonly IPlayGamesPlatform _platform;
    private readonly IClock _clock;
    private readonly BuildFlags _build;
    /// <summary>
    /// Callbacks of requests the platform answered with AlreadyInProgress. They wait here until a
    /// sign-in ends in success, cancellation or error, which empties the list.
    /// </summary>
    private readonly List<(Action? Success, Action? Cancel, Action<Exception>? Error)> _queuedAuthenticateCallbacks = [];

    public AndroidGoogleManager(SignalBus signalBus, ILocalStorageManager storage, IPlayGamesPlatform platform, IClock clock, BuildFlags build)
        : base(signalBus, storage)
    {
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(build);
        _platform = platform;
        _clock = clock;
        _build = build;
    }

    public override bool HasLoginSupport => true;

    public override bool IsLoggedIn => _platform.IsAuthenticated;

    public override string IdToken => _platform.IdToken ?? string.Empty;

    public override string UserDisplayName => _platform.UserDisplayName ?? string.Empty;

    public override string UserId => _platform.UserId ?? string.Empty;

    public override string UserImageUrl => _platform.UserImageUrl ?? string.Empty;

    public override void Initialize()
    {
        // Gives callers an empty record to fill before any load. IsCloudSaveLoaded is not set
        // here, so this record cannot be saved yet.
        CloudSaveModel = new CloudSaveModel();
        _platform.Activate(new PlayGamesClientConfiguration(EnableSavedGames: true, RequestIdToken: true), debugLog: _build.IsDevelopmentBuild);
        IsInitialized = true;
    }

    /// <summary>
    /// Login may show the sign-in prompt, whereas the sign-in started by a cloud load or save uses
    /// NoPrompt.
    /// </summary>
    public override void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) =>
        Authenticate(SignInInteractivity.CanPromptAlways, onSuccess, onCanceled, onError);

    public override void Logout()
    {
        _platform.SignOut();
        EngineConsole.Log($"GoogleManager # Logout! IsAuthenticated: {_platform.IsAuthenticated}");
        SignalBus.Fire(new GoogleManagerLogoutSignal());
    }

    public override void LoadCloudSave(Action? onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        LoadCloudSaveInternal(
            game => _platform.ReadBinaryData(game, (status, data) =>
            {
                if (status != SavedGameRequestStatus.Success)
                {
                    onError(new InvalidOperationException($"Failed to read cloud save binary data! Error: {status}"));
                    return;
                }

                CloudSaveModel record;
                try
                {
                    // Null data is read like empty data, which gives a new empty record. A player
                    // without stored data therefore loads successfully and can save afterwards.
                    record = CloudSaveSerializer.Deserialize(data ?? []);
                }
                catch (CloudSaveFormatException e)
                {
                    onError(e);
                    return;
                }

                // Replaced only once the whole record has parsed, and before onSuccess, so that
                // callback sees the new record and may save at once.
                CloudSaveModel = record;
                IsCloudSaveLoaded = true;
                onSuccess?.Invoke();
            }),
            onError,
            attempt: 0);
    }

    public override void SaveCloudSave(Action? onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        // Without this check, the empty record from Initialize could replace a stored install id.
        if (!IsCloudSaveLoaded)
        {
            onError(new InvalidOperationException("The cloud save was not loaded in this run; the stored one is not overwritten."));
            return;
        }

        var held = CloudSaveModel ?? new CloudSaveModel();
        // Serialized before the game is opened, so a value over 16384 UTF-8 bytes or with a lone
        // surrogate fails without any sign-in or cloud access.
        byte[] data;
        try
        {
            // The Facebook token is a credential: it stays on the device and never goes to the cloud.
            data = CloudSaveSerializer.Serialize(new CloudSaveModel { FacebookPelorinId = held.FacebookPelorinId, FacebookToken = string.Empty, InstallId = held.InstallId });
        }
        catch (CloudSaveFormatException e)
        {
            onError(e);
            return;
        }

        // The time is taken when the save is requested, not when the commit happens after sign-in
        // and opening.
        var description = string.Format(CultureInfo.CurrentCulture, "Vuzizo UTC save time: {0}", _clock.UtcNow);
        LoadCloudSaveInternal(
            game => _platform.CommitUpdate(game, description, data, (status, _) =>
            {
                if (status == SavedGameRequestStatus.Success)
                {
                    onSuccess?.Invoke();
                }
                else
                {
                    onError(new InvalidOperationException($"Failed to send cloud save binary data! Error: {status}"));
                }
            }),
            onError,
            attempt: 0);
    }

    private void LoadCloudSaveInternal(Action<ISavedGameMetadata> onOpened, Action<Exception> onError, int attempt)
    {
        // Counts passes through sign-in, not failed opens, which are reported at once. If the
        // platform still says unauthenticated after each successful sign-in, attempts 0, 1 and 2
        // sign in again and attempt 3 ends here instead of looping forever.
        if (attempt >= MaxOpenAttempts)
        {
            onError(new InvalidOperationException("Too many iteration on LoadCloudSaveInternal!"));
            return;
        }

        if (!_platform.IsAuthenticated)
        {
            // Load and save have no cancel callback, so a cancelled sign-in reaches their onError
            // as an OperationCanceledException.
            Authenticate(
                SignInInteractivity.NoPrompt,
                () => LoadCloudSaveInternal(onOpened, onError, attempt + 1),
                () => onError(new OperationCanceledException("User cancelled")),
                onError);
            return;
        }

        _platform.OpenSavedGame(CloudSaveFileName, (status, game) =>
        {
            // A success status without a game counts as a failure, since the continuation needs
            // the metadata.
            if (status == SavedGameRequestStatus.Success && game is not null)
            {
                onOpened(game);
            }
            else
            {
                onError(new InvalidOperationException($"Failed to open cloud save! Error: {status}"));
            }
        });
    }

    private void Authenticate(SignInInteractivity interactivity, Action? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        // Already signed in: success is reported immediately and no login signal fires.
        if (_platform.IsAuthenticated)
        {
            onSuccess?.Invoke();
            return;
        }

        _platform.Authenticate(interactivity, status =>
        {
            switch (status)
            {
                case SignInStatus.Success:
                    EngineConsole.Log("GoogleManager ## Authenticate success!");
                    onSuccess?.Invoke();
                    // The order is the requester's own callback, then the queued ones, then the
                    // signal.
                    foreach (var queued in TakeQueue())
                    {
                        queued.Success?.Invoke();
                    }

                    SignalBus.Fire(new GoogleManagerLoginSuccessSignal());
                    break;
                case SignInStatus.Canceled:
                    EngineConsole.LogWarning("GoogleManager ## Authenticate canceled!");
                    onCanceled?.Invoke();
                    foreach (var queued in TakeQueue())
                    {
                        queued.Cancel?.Invoke();
                    }

                    SignalBus.Fire(new GoogleManagerLoginCancelSignal());
                    break;
                case SignInStatus.AlreadyInProgress:
                    EngineConsole.Log("GoogleManager ## Authenticate already in progress, caching callbacks!");
                    // No callback or signal fires yet. The interactivity is not kept, because
                    // these callbacks receive the running request's result.
                    _queuedAuthenticateCallbacks.Add((onSuccess, onCanceled, onError));
                    break;
                default:
                    var error = new InvalidOperationException($"Authenticate error! Result: {status}");
                    // An expected outcome of a NoPrompt attempt, so it is logged only as a
                    // warning, yet it still goes to the error callbacks and the error signal.
                    if (status == SignInStatus.UiSignInRequired)
                    {
                        EngineConsole.LogWarning("GoogleManager ## Authenticate incomplete, sign in required!");
                    }
                    else
                    {
                        EngineConsole.LogError($"GoogleManager ## Authenticate failed! Result: {status}");
                    }

                    onError?.Invoke(error);
                    foreach (var queued in TakeQueue())
                    {
                        queued.Error?.Invoke(error);
                    }

                    SignalBus.Fire(new GoogleManagerLoginErrorSignal(error));
                    break;
            }
        });
    }

    private List<(Action? Success, Action? Cancel, Action<Exception>? Error)> TakeQueue()
    {
        // Copied and cleared before any callback runs, because a callback may start another
        // sign-in that is queued again. If a queued cancel callback retries and gets
        // AlreadyInProgress, its entry joins the emptied list and waits for the next result,
        // without changing the list being looped over.
        var queued = _queuedAuthenticateCallbacks.ToList();
        _queuedAuthenticateCallbacks.Clear();
        return queued;
    }
}
