using Vuzizo.Game.Setup;

namespace Vuzizo.App.Manager;

/// <summary>What the app manager needs of the game manager: starting a game on the game server or a training game, and leaving the game.</summary>
public interface IGameStarter
{
    /// <summary>Leaves any running game and starts <paramref name="gameInfo"/> on the game server.</summary>
    void StartMultiplayer(GameInformation gameInfo);

    /// <summary>Starts a training game: on the game server while online, on the device otherwise.</summary>
    void StartTraining();

    /// <summary>Leaves the running game; nothing without one.</summary>
    void LeaveGame();
}
