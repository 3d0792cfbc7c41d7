using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Manager;

/// <summary>
/// The hub that knows where the app is, which variant is played and what the last user-data synchronisation
/// answered, through which every screen starts a game.
/// </summary>
public interface IAppManager : IGameVariantSource
{
    AppState State { get; set; }

    /// <summary>The last answer of the user-data synchronisation, or none before the first.</summary>
    AllUserData? AllUserData { get; }

    /// <summary>The variant stored in the preference record, read each time.</summary>
    GameVariantId GameVariantStorage { get; }

    PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>The media address of the last synchronisation (<c>urls.media</c>), or none.</summary>
    string? GetMediaUrl();

    /// <summary>Keeps the synchronisation's answer; in the menu the screen may sleep again.</summary>
    void OnSynchronizationDone(AllUserData allUserData);

    /// <summary>Switches the variant in use (and stores it unless temporarily); nothing when it is the one in use.</summary>
    void SetGameVariant(GameVariantId newVariant, bool isTemporarily);

    /// <summary>Switches the app into the game state and starts a game on the game server.</summary>
    void StartGame(GameInformation value);

    void StartTournamentTutorial();

    void StartTournamentView();

    /// <summary>Switches the app into the game state and starts a training game.</summary>
    void StartTrainingGame();
}
