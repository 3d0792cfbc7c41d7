namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the game-result query.</summary>
public class GameResultRequestVariables
{
    /// <summary>The match id of the game.</summary>
    public string? competitionId;

    /// <summary>The results-available notification triggered the request.</summary>
    public bool triggeredByWsMsg;
}
