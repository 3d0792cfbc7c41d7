using Engine.Injection;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;
using Vuzizo.Leagues;
using Vuzizo.Rules.Players;
using Vuzizo.Social.Profile;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The profile screen's model for another player a social list shows.</summary>
public static class PlayerProfiles
{
    /// <summary>
    /// A profile of <paramref name="user"/> (the guest name when it has none) with the row's loaded avatar, in a player
    /// of seat 0 that is no robot, with the user's league and buddy actions allowed.
    /// </summary>
    public static ProfileViewModel For(PLUser user, Sprite? avatarSprite, ILocalizationManager texts, IAssetManager? assets, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(container);
        var profile = new Vuzizo.Accounts.Profile
        {
            Name = AccountUtils.GetUserName(user.profile?.name, texts),
            AvatarUrl = user.profile?.avatarURL ?? string.Empty,
            PelorinId = user.userId ?? string.Empty,
            AssetManager = assets,
            ActiveAvatarFrame = user.publicInventory?.activeAvatarFrame,
        };
        container.Inject(profile);
        profile.SetAvatar(avatarSprite);
        var player = new Player(0, profile, isRobot: false);
        container.Inject(player);
        return new ProfileViewModel
        {
            Player = player,
            leagues = new PlayerProfileLeaguesDTO { regionId = user.leagues?.regionId ?? 0, divisionId = user.leagues?.divisionId },
            BuddyInteractionEnabled = true,
        };
    }
}
