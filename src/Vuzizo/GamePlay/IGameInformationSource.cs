using Vuzizo.Game.Setup;

namespace Vuzizo.GamePlay;

/// <summary>The game being played or played last, for screens that only read which kind of game it was.</summary>
public interface IGameInformationSource
{
    /// <summary>The current or last game; none before the first.</summary>
    GameInformation? GetGameInformation();
}
