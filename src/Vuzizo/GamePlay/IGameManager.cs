using Vuzizo.App.Manager;

namespace Vuzizo.GamePlay;

/// <summary>What the result popups ask of the game manager: leaving the finished game and the count of games won per partner.</summary>
public interface IGameManager : IGameStarter
{
    /// <summary>Counts one more game won with the partner; an empty id and "-1" are ignored.</summary>
    void UpdateWonGameStats(string? teammateUserId);

    /// <summary>The games won with the partner in this run; 0 for an empty id, "-1" or a partner without wins.</summary>
    int GetNumberOfTeamWins(string? teammateUserId);
}
