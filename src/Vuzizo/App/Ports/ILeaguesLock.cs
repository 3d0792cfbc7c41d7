namespace Vuzizo.App.Ports;

/// <summary>What the shared screens need of the leagues: whether they are still locked for the player.</summary>
public interface ILeaguesLock
{
    /// <summary>The leagues stay locked while the player's level is below the level that unlocks them.</summary>
    bool IsLocked { get; }
}
