namespace Vuzizo.Integrations.Amazon;

/// <summary>Login with Amazon, offered only in builds for the Amazon store.</summary>
public interface IAmazonManager
{
    bool HasLoginSupport { get; }

    /// <summary>The signed-in backend user is the one the Amazon login is linked to.</summary>
    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string Token { get; }

    /// <summary>The first word of the Amazon user's name.</summary>
    string UserName { get; }

    string UserId { get; }

    void FetchProfile(Action? onSuccess, Action<Exception> onError);

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError);

    void Logout(Action? onSuccess, Action<Exception>? onError);
}
