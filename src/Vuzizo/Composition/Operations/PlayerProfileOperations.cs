using Engine.Logging;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Players;

namespace Vuzizo.Composition.Operations;

/// <summary>
/// The online game's profile port over the backend's profile load: the user of a seat's id fills in that seat's
/// player, its profile, league region and division and level.
/// </summary>
public sealed class PlayerProfileOperations : ILoadPlayerProfileProcess
{
    private readonly LoadPlayerProfileProcess _profiles;
    private readonly IPlayerProfileFactory _factory;

    public PlayerProfileOperations(LoadPlayerProfileProcess profiles, IPlayerProfileFactory factory)
    {
        ArgumentNullException.ThrowIfNull(profiles);
        ArgumentNullException.ThrowIfNull(factory);
        _profiles = profiles;
        _factory = factory;
    }

    /// <summary>
    /// Fills the player from the user of that id, and calls back with the player and whether that worked. Nothing is
    /// sent for an empty id or no player: the callback hears false at once.
    /// </summary>
    public void LoadProfile(Player player, string userId, Action<Player, bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (string.IsNullOrEmpty(userId) || player is null)
        {
            EngineConsole.Log("## LoadProfile ## Invalid user");
            callback(player!, false);
            return;
        }

        _profiles.LoadUser(userId, user => callback(player, user is not null && Apply(player, userId, user)));
    }

    private bool Apply(Player player, string userId, PLUser user)
    {
        if (user.profile is not { } profile || user.leagues is not { } leagues || user.xp?.status is not { } level)
        {
            return false;
        }

        player.regionId = leagues.regionId;
        player.divisionId = leagues.divisionId ?? "-1";
        player.Level = level.level;
        player.Profile = _factory.CreateProfile(
            string.IsNullOrEmpty(profile.name) ? GuestName.Text : profile.name,
            profile.avatarURL ?? string.Empty,
            userId,
            user.install?.userIdFb,
            user.publicInventory?.activeAvatarFrame);
        return true;
    }
}
