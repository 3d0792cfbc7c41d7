using Vuzizo.Game.Setup;

namespace Vuzizo.Table.Seats;

/// <summary>What the seats need of the game manager: the game being played, or none.</summary>
public interface ICurrentGameInformation
{
    GameInformation? GetGameInformation();
}
