using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.Accounts;

/// <summary>The public profile of any player: the local player, opponents, buddies, ranking entries.</summary>
public class Profile : IPlayerProfile
{
    public virtual string Name { get; set; } = string.Empty;

    /// <summary>The avatar reference: a built-in avatar sprite name, an asset identifier or a picture URL; empty when none.</summary>
    public virtual string AvatarUrl { get; set; } = string.Empty;

    /// <summary>The player's Facebook user id; empty when none.</summary>
    public string FacebookId { get; set; } = string.Empty;

    /// <summary>The player's user id on the service.</summary>
    public string PelorinId { get; set; } = string.Empty;

    /// <summary>The avatar frame the player shows; may be null.</summary>
    public ActiveAvatarFrame? ActiveAvatarFrame { get; set; }

    public override string ToString() => $"Profile {Name} ({PelorinId})";
}
