using GameLobby = Vuzizo.Game.Servers.Online.Lobby;

namespace Vuzizo.TeamMatch;

/// <summary>The team match's lobby: the game server's lobby of the scene.</summary>
public sealed class TeamMatchLobby : ITeamMatchLobby
{
    private readonly GameLobby _lobby;

    public TeamMatchLobby(GameLobby lobby) => _lobby = lobby ?? throw new ArgumentNullException(nameof(lobby));

    public void DeclineTeamMatch(string userId) => _lobby.DeclineTeamMatch(userId);

    public void LeaveLobby() => _lobby.LeaveLobby();
}
