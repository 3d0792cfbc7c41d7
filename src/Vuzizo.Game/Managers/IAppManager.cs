using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Settings;

namespace Vuzizo.Game.Managers;

/// <summary>
/// The hub that knows where the app is and which variant is played, through which every screen starts a game. The
/// last synchronisation answer it also keeps (and the handler that stores it) join this interface with the
/// all-user-data record.
/// </summary>
public interface IAppManager : IGameVariantSource
{
    AppState State { get; set; }

    /// <summary>The variant stored in the preference record, read each time.</summary>
    GameVariantId GameVariantStorage { get; }

    PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>The media address of the last synchronisation, or none.</summary>
    string? GetMediaUrl();

    /// <summary>Switches the variant in use (and stores it unless temporarily); nothing when it is the one in use.</summary>
    void SetGameVariant(GameVariantId newVariant, bool isTemporarily);

    /// <summary>Switches the app into the game state and starts a game on the game server.</summary>
    void StartGame(GameInformation value);

    void StartTournamentTutorial();

    void StartTournamentView();

    /// <summary>Switches the app into the game state and starts a training game.</summary>
    void StartTrainingGame();
}
