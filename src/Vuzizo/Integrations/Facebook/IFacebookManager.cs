using Framework.Fsm.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook login: the SDK's state, its session, the player's Facebook profile, the backend id linked to the
/// login and the pair of backend id and token kept in the device's cloud save. Callbacks come on the main thread.
/// </summary>
public interface IFacebookManager : IFacebookPictures
{
    /// <summary>The platform has the Facebook SDK, without which no login can start.</summary>
    bool HasLoginSupport { get; }

    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The SDK's current access token; none when there is no session.</summary>
    FacebookAccessToken? AccessToken { get; set; }

    /// <summary>The backend user id linked to the Facebook login; writing stores it in the preference record.</summary>
    string PelorinId { get; set; }

    /// <summary>The player's Facebook profile, or none before it was loaded.</summary>
    FacebookUser? CurrentUser { get; }

    void Initialize(Action? onDone, Action? onError);

    void StartSession(Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError);

    void Logout();

    /// <summary>Opens the dialogue that invites Facebook friends who do not play yet.</summary>
    void InviteFriends();

    /// <summary>Loads the player's profile and completes <paramref name="activity"/>; without a session calls <paramref name="onError"/> with "Facebook login not done".</summary>
    void GetCurrentUserData(IFsmDoActivity activity, Action<Exception>? onError);

    /// <summary>Keeps the backend id and the Facebook token in the cloud save; nulls erase them.</summary>
    void SetCloudBackup(string? id, FacebookAccessToken? token, Action? onDone);

    /// <summary>Answers once with the kept backend id and token, nulls when there is nothing or it cannot be read.</summary>
    void GetCloudBackup(Action<string?, FacebookAccessToken?> onDone);

    /// <summary>Logs an app event at the SDK, with an optional value to sum and parameters.</summary>
    void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters);
}
