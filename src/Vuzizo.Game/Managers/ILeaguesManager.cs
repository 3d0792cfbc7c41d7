namespace Vuzizo.Game.Managers;

/// <summary>The player's league.</summary>
public interface ILeaguesManager
{
    /// <summary>The current league division id, "-1" without league data.</summary>
    string GetDivisionId();
}
