namespace Vuzizo.Integrations.Social;

/// <summary>Login with Amazon: its state, the token and user name of the last login.</summary>
public interface IAmazonManager
{
    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? Token { get; }

    string? UserName { get; }

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError);

    void FetchProfile(Action? onSuccess, Action<Exception>? onError);

    void Logout(Action? onSuccess, Action<Exception>? onError);
}
