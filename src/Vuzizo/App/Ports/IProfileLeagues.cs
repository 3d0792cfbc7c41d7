namespace Vuzizo.App.Ports;

/// <summary>
/// What the profile screen needs of the leagues: whether it may show a player's league and let the player change his
/// region, and the player's region.
/// </summary>
public interface IProfileLeagues : ILeaguesLock
{
    /// <summary>League data are held, the feature is unlocked and a region is chosen.</summary>
    bool CanEditRegion { get; }

    /// <summary>Unlocked, or configured to show the leagues in the profile of new players.</summary>
    bool IsAllowedToShowLeaguesData { get; }

    /// <summary>The player's region, −1 without league data.</summary>
    int GetRegion();
}
