/*
 * Splits what reaches the SDK into a text log and waiting callbacks. Calls keeps one line per
 * logged call, in order, so a test can compare a whole sequence, while the Pending lists hold the
 * callbacks for the test to invoke. Login state and the current token are plain properties that
 * neither login nor logout changes, so a test sets them itself before it answers.
 */
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Tests.Integrations.Facebook;

/// <summary>The Facebook SDK as a test drives it: every call is recorded, and the answers of initialisation, login and Graph requests wait until the test gives them.</summary>
internal sealed class FakeFacebookSdk : IFacebookSdk
{
    public List<string> Calls { get; } = [];

    public List<Action> PendingInits { get; } = [];

    public List<Action<FacebookLoginResult>> PendingLogins { get; } = [];

    /// <summary>
    /// Answered requests stay in the list, so an index is the order of asking: entry 1 is the
    /// second request even after entry 0 was answered.
    /// </summary>
    public List<(string Query, string Method, Action<FacebookGraphResult> Answer)> PendingRequests { get; } = [];

    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    public FacebookAccessToken? CurrentAccessToken { get; set; }

    public string GraphBaseUrl => "https://graph.example/v18.0/";

    public static FacebookAccessToken Token(string user = "fb-1") =>
        new("EAAB-secret-token", user, new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc), ["public_profile", "user_friends"], null);

    public void Init(Action onInitComplete)
    {
        Calls.Add("init");
        PendingInits.Add(onInitComplete);
    }

    /// <summary>Answers the waiting initialisations, initialised or not.</summary>
    public void AnswerInit(bool initialized)
    {
        // Set before the callbacks run, because they may read it.
        IsInitialized = initialized;
        // The copy lets a callback call Init again: the new entry waits for the next AnswerInit
        // instead of changing the list while it is walked.
        var pending = PendingInits.ToList();
        PendingInits.Clear();
        pending.ForEach(answer => answer());
    }

    public void ActivateApp() => Calls.Add("activate");

    public void SetAdvertiserTrackingEnabled(bool enabled) => Calls.Add("tracking " + enabled);

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult)
    {
        Calls.Add("login " + string.Join(",", permissions));
        PendingLogins.Add(onResult);
    }

    public void LogOut() => Calls.Add("logout");

    public void Api(string query, string method, Action<FacebookGraphResult> onResult)
    {
        Calls.Add($"{method} {query}");
        PendingRequests.Add((query, method, onResult));
    }

    /// <summary>
    /// A null recipient list is written as "none", so it differs in the log from an empty list,
    /// which leaves nothing there.
    /// </summary>
    public void AppRequest(string message, IReadOnlyList<string>? to, IReadOnlyList<string> filters, string data, string title) =>
        Calls.Add($"request '{message}' to {(to is null ? "none" : string.Join(",", to))} filters {string.Join(",", filters)} data '{data}' title '{title}'");

    public void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters) => Calls.Add("event " + logEvent);
}
