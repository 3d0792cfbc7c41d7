/*
 * Records support SDK calls as lines of text, so that tests can compare their order and main
 * options as plain strings. No event is raised here: a test calls the registered listener itself.
 */
using Vuzizo.Integrations.Helpshift;

namespace Vuzizo.Tests.Integrations.Helpshift;

/// <summary>The support SDK, writing down every call with its options; the registered listener is what its events would reach.</summary>
internal sealed class FakeHelpshiftSdk : IHelpshiftSdk
{
    public List<string> Calls { get; } = [];

    public IHelpshiftEventsListener? Listener { get; private set; }

    public void Install(string appId, string domainName, IReadOnlyDictionary<string, object> options) =>
        Calls.Add($"install {appId} {domainName} logging={options["enableLogging"]}");

    /// <summary>
    /// Registration is kept out of Calls, so the lists that tests compare hold only the recorded
    /// requests.
    /// </summary>
    public void SetEventsListener(IHelpshiftEventsListener listener) => Listener = listener;

    public void Login(IReadOnlyDictionary<string, string> user) => Calls.Add($"login {user["userId"]} {user["userName"]}");

    public void ShowFaqs(IReadOnlyDictionary<string, object> options) => Calls.Add("faqs " + Describe(options));

    public void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> options) => Calls.Add($"section {sectionId} " + Describe(options));

    public void RequestUnreadMessageCount(bool fromServer) => Calls.Add(fromServer ? "unread from server" : "unread from local");

    /// <summary>
    /// Filters when enumerated, so calls added before that moment are included.
    /// </summary>
    public IEnumerable<string> Named(string prefix) => Calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Both options must be present and the tags must be a string array, or the lookup or cast
    /// throws. Two tags A and B give "tags=[A,B]".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, object> options) =>
        $"contactUs={options["enableContactUs"]} tags=[{string.Join(",", (string[])options["tags"])}]";
}
