using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Framework.Fsm.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Google;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook login over the SDK: one initialisation however many callers wait for it, the login with the read
/// permissions, the current user from the Graph API, the friends' invitation and the backup of the account's link in
/// the Play Games cloud save. Neither a Graph answer's text nor a token is ever written to the log.
/// </summary>
public sealed class AndroidFacebookManager : FacebookManager
{
    public const string UserQuery = "me?fields=id,first_name,picture.type(large)";
    public const string InviteMessageKey = "popup_facebookInvite.name";
    public const string InitFailedEvent = "Facebook_Init_Failed";
    public const string CurrentUserErrorEvent = "Facebook_CurrentUser_Error";
    public const string CurrentUserRestoredEvent = "Facebook_CurrentUser_Restored";

    /// <summary>The read permissions of the login, in order.</summary>
    public static readonly IReadOnlyList<string> DefaultPermissions = ["public_profile", "user_friends"];

    private readonly IFacebookSdk _sdk;
    private readonly IGoogleManager _google;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly FrameDelayRunner _frames;
    private readonly Lazy<IDevTracking> _analytics;
    private readonly ILocalizationManager _localization;
    private readonly DiContainer _container;
    private readonly FacebookCloudBackup _cloudBackup;
    private readonly List<Action?> _initializeCallbacks = [];
    private readonly List<Action?> _initializeErrorCallbacks = [];
    private bool _isInitializing;

    public AndroidFacebookManager(
        ILocalStorageManager storage,
        SignalBus signalBus,
        IFacebookSdk sdk,
        IGoogleManager google,
        MainThreadDispatcher dispatcher,
        FrameDelayRunner frames,
        Lazy<IDevTracking> analytics,
        ILocalizationManager localization,
        DiContainer container)
        : base(storage, signalBus)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(google);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(frames);
        ArgumentNullException.ThrowIfNull(analytics);
        ArgumentNullException.ThrowIfNull(localization);
        ArgumentNullException.ThrowIfNull(container);
        _sdk = sdk;
        _google = google;
        _dispatcher = dispatcher;
        _frames = frames;
        _analytics = analytics;
        _localization = localization;
        _container = container;
        _cloudBackup = new FacebookCloudBackup(google);
    }

    public override bool HasLoginSupport => true;

    public override bool IsInitialized => _sdk.IsInitialized;

    public override bool IsLoggedIn => _sdk.IsInitialized && _sdk.IsLoggedIn && CurrentUser is { FacebookId.Length: > 0 };

    /// <summary>The batch of the last user-data load.</summary>
    public FacebookBatchRequests? StartupBatch { get; private set; }

    /// <summary>An initialisation was started and the SDK has not answered yet.</summary>
    public bool IsInitializing => _isInitializing;

    public override string GetPictureUrl(string userId, string type) => FacebookPictureUrls.Build(_sdk.GraphBaseUrl, userId, type);

    public override void Initialize(Action? onDone, Action? onError)
    {
        if (_sdk.IsInitialized)
        {
            EngineConsole.Log("FacebookManager ## SDK already initialized!");
            onDone?.Invoke();
            return;
        }

        _initializeCallbacks.Add(onDone);
        _initializeErrorCallbacks.Add(onError);
        if (_isInitializing)
        {
            return;
        }

        _isInitializing = true;
        _dispatcher.ExecuteInUpdate(() => _sdk.Init(OnFacebookInitialized));
    }

    public override void StartSession(Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        EngineConsole.Log($"FacebookManager ## StartSession. FB.IsInitialized: {_sdk.IsInitialized}, FB.IsLoggedIn: {_sdk.IsLoggedIn}");
        if (!_sdk.IsInitialized)
        {
            base.StartSession(onSuccess, onCanceled, onError);
            return;
        }

        if (_sdk.IsLoggedIn && _sdk.CurrentAccessToken is { } current)
        {
            onSuccess?.Invoke(current);
            SignalBus.Fire(new FacebookManagerLoginSuccessSignal());
            return;
        }

        SignalBus.Fire(new AppRequestOpenedSignal());
        _frames.WaitFrames(1, () => _sdk.LogInWithReadPermissions(DefaultPermissions, result => OnLoginComplete(result, onSuccess, onCanceled, onError)));
    }

    public override void Logout()
    {
        if (_sdk.IsInitialized)
        {
            _sdk.LogOut();
        }

        base.Logout();
    }

    public override void InviteFriends()
    {
        SignalBus.Fire(new AppRequestOpenedSignal());
        _sdk.AppRequest(_localization.GetLocalized(InviteMessageKey), to: null, filters: ["app_non_users"], data: string.Empty, title: string.Empty);
    }

    public override void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters) =>
        _sdk.LogAppEvent(logEvent, valueToSum, parameters);

    public override void GetCurrentUserData(IFsmDoActivity activity, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(activity);
        var aborted = false;
        activity.AbortEvent += (_, _) => aborted = true;
        if (!_sdk.IsLoggedIn)
        {
            onError?.Invoke(new InvalidOperationException(LoginNotDone));
            return;
        }

        var batch = new FacebookBatchRequests(() => Complete(activity), _sdk, _frames);
        StartupBatch = batch;
        batch.StartRequest(UserQuery, "GET", result =>
        {
            if (!aborted)
            {
                OnUserData(result, onError);
            }
        });
    }

    public override void GetCloudBackup(Action<string?, FacebookAccessToken?> onDone) => _cloudBackup.Get(onDone);

    public override void SetCloudBackup(string? id, FacebookAccessToken? token, Action? onDone) => _cloudBackup.Set(id, token, onDone);

    private static void Complete(IFsmDoActivity activity)
    {
        if (!activity.IsCompleted)
        {
            activity.Complete();
        }
    }

    private void OnFacebookInitialized()
    {
        if (_sdk.IsInitialized)
        {
            _sdk.SetAdvertiserTrackingEnabled(true);
        }

        _isInitializing = false;
        var done = _initializeCallbacks.ToList();
        var errors = _initializeErrorCallbacks.ToList();
        _initializeCallbacks.Clear();
        _initializeErrorCallbacks.Clear();
        if (_sdk.IsInitialized)
        {
            EngineConsole.Log("FacebookManager ## Initialized!");
            _sdk.ActivateApp();
            done.ForEach(callback => callback?.Invoke());
        }
        else
        {
            EngineConsole.LogError("FacebookManager ## Failed to initialize!");
            _analytics.Value.TrackDev(InitFailedEvent, null, null);
            errors.ForEach(callback => callback?.Invoke());
        }
    }

    private void OnLoginComplete(FacebookLoginResult result, Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        EngineConsole.Log("FacebookManager ## Login complete!");
        if (result.Cancelled)
        {
            onCanceled?.Invoke();
            return;
        }

        if (!string.IsNullOrEmpty(result.Error) || result.AccessToken is null)
        {
            var text = string.IsNullOrEmpty(result.Error) ? "The login answered without a token." : result.Error;
            EngineConsole.LogError("FacebookManager ## Login failed! Error: " + text);
            var error = new InvalidOperationException(text);
            onError?.Invoke(error);
            SignalBus.Fire(new FacebookManagerLoginErrorSignal(error));
            return;
        }

        onSuccess?.Invoke(result.AccessToken);
        SignalBus.Fire(new FacebookManagerLoginSuccessSignal());
    }

    private void OnUserData(FacebookGraphResult result, Action<Exception>? onError)
    {
        // The answer's text holds the player's data and may echo a token: only its size is logged.
        EngineConsole.Log($"FacebookManager ## User data loaded! RawResult: {result.RawResult?.Length ?? 0} characters");
        if (string.IsNullOrEmpty(result.Error) && result.ResultDictionary is { } values)
        {
            var user = FacebookUser.FromGraph(values);
            _container.Inject(user);
            CurrentUser = user;
            user.GetLargeAvatarImage(_ => { }, FacebookUser.SmallPicture);
            return;
        }

        var errorText = result.Error ?? string.Empty;
        _analytics.Value.TrackDev(CurrentUserErrorEvent, new Dictionary<string, object> { ["fb_error"] = errorText }, null);
        if (errorText is "HTTP/1.1 400 Bad Request" or "400 Bad Request" && ErrorType(result.RawResult) is "OAuthException" and var type)
        {
            onError?.Invoke(new InvalidOperationException($"{errorText} - {type}"));
            return;
        }

        if (CurrentUser is null)
        {
            var token = _sdk.CurrentAccessToken;
            _analytics.Value.TrackDev(CurrentUserRestoredEvent, new Dictionary<string, object> { ["fb_token_valid"] = !string.IsNullOrEmpty(token?.UserId) }, null);
            var restored = FacebookUser.FromUserId(token?.UserId);
            _container.Inject(restored);
            CurrentUser = restored;
        }
    }

    private static string? ErrorType(string? raw)
    {
        if (string.IsNullOrEmpty(raw))
        {
            return null;
        }

        try
        {
            return JToken.Parse(raw) is JObject answer ? (string?)answer["error"]?["type"] : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
