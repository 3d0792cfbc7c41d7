namespace Vuzizo.Integrations.Apple;

/// <summary>Sign in with Apple and the Apple key-value stores of the install id.</summary>
public interface IAppleManager
{
    bool HasLoginSupport { get; }

    /// <summary>The signed-in backend user is the one the Apple login is linked to.</summary>
    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string IdToken { get; }

    string? InstallIdKey { get; }

    string? CloudInstallId { get; }

    string? KeychainInstallId { get; }

    string? LocalInstallId { get; }

    string UserDisplayName { get; }

    string UserId { get; }

    bool SetCloudString(string key, string value);

    string? GetCloudString(string key);

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError);

    void Logout();
}
