namespace Vuzizo.Integrations.Social;

/// <summary>Sign in with Apple: its state, the identity token and the user's display name (empty off Apple's platforms).</summary>
public interface IAppleManager
{
    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? IdToken { get; }

    string? UserDisplayName { get; }

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError);

    void Logout();
}
