using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Startup.Ports;

/// <summary>What the start-up needs of the game-state manager.</summary>
public interface IGameStates
{
    /// <summary>True once server game states came and none marks the first use of the app.</summary>
    bool IsFirstTimeUser();

    /// <summary>Replaces the game states; none is ignored.</summary>
    void UpdateGameStates(List<GameStateResponse>? value);
}
