namespace Vuzizo.Integrations.Social;

/// <summary>The Play Games login: its state, the identity token, the user's display name and picture.</summary>
public interface IGoogleManager
{
    bool IsConnected { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? IdToken { get; }

    string? UserDisplayName { get; }

    string? UserImageUrl { get; }

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError);

    void Logout();
}
