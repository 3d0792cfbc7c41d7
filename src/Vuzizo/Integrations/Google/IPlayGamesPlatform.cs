namespace Vuzizo.Integrations.Google;

/// <summary>The Play Games services as the Google manager calls them: sign-in with its player, and saved games.</summary>
public interface IPlayGamesPlatform
{
    /// <summary>Initialises the platform with <paramref name="configuration"/> and makes it the engine's social platform.</summary>
    void Activate(PlayGamesClientConfiguration configuration, bool debugLog);

    bool IsAuthenticated { get; }

    string IdToken { get; }

    string UserDisplayName { get; }

    string UserId { get; }

    string UserImageUrl { get; }

    void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onDone);

    void SignOut();

    /// <summary>Opens a saved game, reading the cache or the network and resolving conflicts by the most recently saved version.</summary>
    void OpenSavedGame(string filename, Action<SavedGameRequestStatus, ISavedGameMetadata?> onDone);

    void ReadBinaryData(ISavedGameMetadata game, Action<SavedGameRequestStatus, byte[]?> onDone);

    void CommitUpdate(ISavedGameMetadata game, string description, byte[] data, Action<SavedGameRequestStatus, ISavedGameMetadata?> onDone);
}
