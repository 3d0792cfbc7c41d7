namespace Vuzizo.Integrations.Google;

/// <summary>
/// The Google Play Games login (id token, name and avatar) and the one saved game of the player's cloud storage, which
/// keeps the install id and the Facebook link. The record is saved only after it was loaded in this run, and what is
/// saved is the loaded record with the changes made to it: an empty record never replaces a stored one.
/// </summary>
public interface IGoogleManager
{
    bool IsInitialized { get; }

    bool HasLoginSupport { get; }

    /// <summary>The signed-in backend user is the one the Google login is linked to.</summary>
    bool IsConnected { get; }

    bool IsLoggedIn { get; }

    /// <summary>The record held in memory; none before <c>Initialize</c>.</summary>
    CloudSaveModel? CloudSaveModel { get; }

    /// <summary>The record held was loaded from the cloud in this run.</summary>
    bool IsCloudSaveLoaded { get; }

    string IdToken { get; }

    string UserDisplayName { get; }

    string UserId { get; }

    string UserImageUrl { get; }

    void LoadCloudSave(Action? onSuccess, Action<Exception> onError);

    void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError);

    void Logout();

    void SaveCloudSave(Action? onSuccess, Action<Exception> onError);
}
