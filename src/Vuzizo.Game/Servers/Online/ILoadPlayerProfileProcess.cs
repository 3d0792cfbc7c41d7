using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Servers.Online;

/// <summary>Loads a user's public profile onto a player in the background; calls back with whether it found the user.</summary>
public interface ILoadPlayerProfileProcess
{
    void LoadProfile(Player player, string userId, Action<Player, bool> callback);
}
