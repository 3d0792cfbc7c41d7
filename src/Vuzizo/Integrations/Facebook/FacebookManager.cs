using Engine.Signals;
using Framework.Fsm.V1;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook login of a platform without the Facebook SDK, as the desktop build has it: it never initialises, a
/// session fails with "Facebook is not initialized!" (and its error signal), the user's data with "Facebook login not
/// done", no invitation dialogue opens, the cloud backup keeps nothing and no app event is logged. The linked backend
/// id and the stored token live in the preference record, as with the SDK.
/// </summary>
public class FacebookManager : IFacebookManager, IFacebookUserId
{
    public const string NotInitialized = "Facebook is not initialized!";
    public const string LoginNotDone = "Facebook login not done";

    /// <summary>The Graph API's address of profile pictures.</summary>
    public const string GraphBaseUrl = "https://graph.facebook.com/";

    public FacebookManager(ILocalStorageManager storage, SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(signalBus);
        Storage = storage;
        SignalBus = signalBus;
    }

    public virtual bool HasLoginSupport => false;

    public virtual bool IsInitialized => false;

    public virtual bool IsLoggedIn => false;

    /// <summary>The linked backend id is the player's own.</summary>
    public bool IsConnected => !string.IsNullOrEmpty(PelorinId) && PelorinId == Storage.Preference.PelorinId;

    public FacebookAccessToken? AccessToken
    {
        get => Storage.Preference.GetFacebookToken();
        set
        {
            Storage.Preference.SetFacebookToken(value);
            Storage.Save();
        }
    }

    public string PelorinId
    {
        get => Storage.Preference.FacebookLinkedToPelorinUserId;
        set
        {
            Storage.Preference.FacebookLinkedToPelorinUserId = value ?? string.Empty;
            Storage.Save();
        }
    }

    public FacebookUser? CurrentUser { get; protected set; }

    /// <summary>The current user's Facebook id for the REST service's addresses; none without a user or an id.</summary>
    public string? CurrentFacebookId => CurrentUser?.FacebookId is { Length: > 0 } id ? id : null;

    protected ILocalStorageManager Storage { get; }

    protected SignalBus SignalBus { get; }

    public virtual void Initialize(Action? onDone, Action? onError) => onError?.Invoke();

    public virtual void StartSession(Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        var error = new InvalidOperationException(NotInitialized);
        onError?.Invoke(error);
        SignalBus.Fire(new FacebookManagerLoginErrorSignal(error));
    }

    public virtual void Logout()
    {
        CurrentUser = null;
        SignalBus.Fire(new FacebookManagerLogoutSignal());
    }

    public virtual void InviteFriends()
    {
    }

    public virtual void GetCurrentUserData(IFsmDoActivity activity, Action<Exception>? onError) =>
        onError?.Invoke(new InvalidOperationException(LoginNotDone));

    public virtual void SetCloudBackup(string? id, FacebookAccessToken? token, Action? onDone) => onDone?.Invoke();

    public virtual void GetCloudBackup(Action<string?, FacebookAccessToken?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        onDone(null, null);
    }

    public virtual void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters)
    {
    }

    /// <summary>The Graph API's picture of the user at a size, without any token (see <see cref="FacebookPictureUrls"/>).</summary>
    public virtual string GetPictureUrl(string userId, string type) => FacebookPictureUrls.Build(GraphBaseUrl, userId, type);
}
