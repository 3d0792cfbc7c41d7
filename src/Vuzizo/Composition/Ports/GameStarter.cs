using Vuzizo.App.Manager;
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The app manager's game starts, handed to the game manager when they happen: the game manager's servers read the
/// app manager's variant, so the two cannot be made one for the other.
/// </summary>
public sealed class GameStarter(Lazy<GameManager> games) : IGameStarter
{
    private readonly Lazy<GameManager> _games = games ?? throw new ArgumentNullException(nameof(games));

    public void StartMultiplayer(GameInformation gameInfo) => _games.Value.StartMultiplayer(gameInfo);

    public void StartTraining() => _games.Value.StartTraining();

    public void LeaveGame() => _games.Value.LeaveGame();
}
