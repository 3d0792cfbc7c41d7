using Framework.Fsm.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook login of a platform without the Facebook SDK: it never initialises, a session or the user's data
/// fails with the SDK's own texts, the cloud backup keeps nothing and no app event is logged. The linked backend id
/// and the stored token live in the preference record, as with the SDK.
/// </summary>
public class FacebookManager : IFacebookManager
{
    public const string NotInitialized = "Facebook is not initialized!";
    public const string LoginNotDone = "Facebook login not done";

    /// <summary>The Graph API's address of profile pictures.</summary>
    public const string GraphBaseUrl = "https://graph.facebook.com/";

    private readonly ILocalStorageManager _storage;

    public FacebookManager(ILocalStorageManager storage) => _storage = storage ?? throw new ArgumentNullException(nameof(storage));

    public virtual bool IsInitialized => false;

    public virtual bool IsLoggedIn => false;

    /// <summary>The linked backend id is the player's own.</summary>
    public bool IsConnected => !string.IsNullOrEmpty(PelorinId) && PelorinId == _storage.Preference.PelorinId;

    public FacebookAccessToken? AccessToken
    {
        get => _storage.Preference.GetFacebookToken();
        set
        {
            _storage.Preference.SetFacebookToken(value);
            _storage.Save();
        }
    }

    public string PelorinId
    {
        get => _storage.Preference.FacebookLinkedToPelorinUserId;
        set
        {
            _storage.Preference.FacebookLinkedToPelorinUserId = value ?? string.Empty;
            _storage.Save();
        }
    }

    public FacebookUser? CurrentUser => null;

    public virtual void Initialize(Action? onDone, Action? onError) => onError?.Invoke();

    public virtual void StartSession(Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError) =>
        onError?.Invoke(new InvalidOperationException(NotInitialized));

    public virtual void Logout()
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

    /// <summary>The Graph API's picture of the user at a size; the app's token part needs the app's Facebook settings, which a build without the SDK has not.</summary>
    public virtual string GetPictureUrl(string userId, string type) => $"{GraphBaseUrl}{Uri.EscapeDataString(userId ?? string.Empty)}/picture?type={Uri.EscapeDataString(type ?? string.Empty)}";
}
