namespace Vuzizo.Game.Servers.Online;

/// <summary>The local player's league division, which the online server puts on the local seat (the leagues manager's).</summary>
public interface ILeagueDivision
{
    /// <summary>The current league division id, "-1" without league data.</summary>
    string GetDivisionId();
}
