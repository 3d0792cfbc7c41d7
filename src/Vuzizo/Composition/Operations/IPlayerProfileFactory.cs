using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.Composition.Operations;

/// <summary>What the seats' profile load needs of the account models: a new public profile of another player, filled as given.</summary>
public interface IPlayerProfileFactory
{
    IPlayerProfile CreateProfile(string name, string avatarUrl, string pelorinId, string? facebookId, ActiveAvatarFrame? activeAvatarFrame);
}
