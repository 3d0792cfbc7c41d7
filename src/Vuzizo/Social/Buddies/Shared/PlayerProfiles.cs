using Engine.Injection;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Players;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The profile screen's opening on another player a social list shows.</summary>
public static class PlayerProfiles
{
    /// <summary>
    /// A profile of <paramref name="user"/> (the guest name when it has none) with the row's loaded avatar, in a player
    /// of seat 0 that is no robot, with the user's league and buddy actions allowed.
    /// </summary>
    public static ProfileOpening For(PLUser user, Sprite? avatarSprite, ILocalizationManager texts, IAssetManager? assets, DiContainer container)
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
        return new ProfileOpening(player, new PlayerProfileLeaguesDTO { regionId = user.leagues?.regionId ?? 0, divisionId = user.leagues?.divisionId })
        {
            BuddyInteractionEnabled = true,
        };
    }
}
