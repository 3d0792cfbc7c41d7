using Vuzizo.App.DeepLinks;

namespace Vuzizo.Startup;

/// <summary>
/// Requests into the start-up chart, each without result: a request the chart cannot take in its current state is
/// dropped. A source id names the place that asked (the settings popup passes "settings") and ends up in the
/// connect-status analytics event.
/// </summary>
public interface IStartupManagerInvokables : IProviderLogins
{
    void AmazonLogin();

    /// <summary>Unlinks and logs out of Amazon.</summary>
    void LogoutAmazon(string sourceId);

    /// <summary>Unlinks and logs out of Apple.</summary>
    void LogoutApple(string sourceId);

    /// <summary>Unlinks and logs out of Facebook.</summary>
    void LogoutFacebook(string sourceId);

    /// <summary>Unlinks and logs out of Google.</summary>
    void LogoutGoogle(string sourceId);

    /// <summary>Deletes the account at once.</summary>
    void DeleteAccount();

    /// <summary>Marks the account for deletion after a delay.</summary>
    void DeleteAccountDelayed();
}
