using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;
using Vuzizo.Table.Seats;

namespace Vuzizo.Table.Screen;

/// <summary>The seats' view of the game manager: the game being played.</summary>
public sealed class GameManagerGameInformation(GameManager gameManager) : ICurrentGameInformation
{
    private readonly GameManager _gameManager = gameManager ?? throw new ArgumentNullException(nameof(gameManager));

    public GameInformation? GetGameInformation() => _gameManager.GetGameInformation();
}
