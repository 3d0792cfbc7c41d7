namespace Vuzizo.TeamMatch;

/// <summary>What the team match asks of the game server's lobby: to send the player's refusal and to leave the matching.</summary>
public interface ITeamMatchLobby
{
    /// <summary>Sends the player's refusal of a team match with <paramref name="userId"/>; the answer is only logged.</summary>
    void DeclineTeamMatch(string userId);

    /// <summary>Ends the matching under way.</summary>
    void LeaveLobby();
}
