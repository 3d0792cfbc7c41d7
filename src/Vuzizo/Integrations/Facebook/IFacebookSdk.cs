using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook SDK as the Facebook manager calls it on Android: initialisation, the login with its token, Graph
/// requests, the app-request dialogue, app events and advertiser tracking. Its callbacks arrive on the main thread.
/// </summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The token of the current login; none without one.</summary>
    FacebookAccessToken? CurrentAccessToken { get; }

    /// <summary>The Graph API's base address from the app's Facebook settings, ending with "/".</summary>
    string GraphBaseUrl { get; }

    /// <summary>Starts the SDK; <paramref name="onInitComplete"/> runs once it answered, whether it is initialised or not.</summary>
    void Init(Action onInitComplete);

    /// <summary>Reports the app's activation.</summary>
    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool enabled);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult);

    void LogOut();

    /// <summary>Sends a Graph request such as "me?fields=id" with the method "GET".</summary>
    void Api(string query, string method, Action<FacebookGraphResult> onResult);

    /// <summary>Opens the app-request dialogue; its answer is not awaited.</summary>
    void AppRequest(string message, IReadOnlyList<string>? to, IReadOnlyList<string> filters, string data, string title);

    void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters);
}
