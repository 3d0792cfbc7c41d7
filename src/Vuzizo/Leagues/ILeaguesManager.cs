using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Leagues;

/// <summary>The player's league.</summary>
public interface ILeaguesManager : ILeagueDivision
{
    /// <summary>The leagues stay locked while the player's level is below the level that unlocks them.</summary>
    bool IsLocked { get; }

    /// <summary>The player's region, −1 without league data.</summary>
    int GetRegion();
}
