using Engine.Logging;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The avatar and avatar frame of another player's row, as every social list loads them.</summary>
public static class PlayerRowPictures
{
    /// <summary>
    /// The player's avatar by its address; when that fails and <paramref name="facebook"/> is given and the player has a
    /// Facebook id, the Facebook picture of size "normal". Nothing without an address.
    /// </summary>
    public static void LoadAvatar(PlayerPictures? pictures, PLUser? user, IFacebookPictures? facebook, Action<Sprite> onLoaded)
    {
        var address = user?.profile?.avatarURL;
        if (pictures is null || string.IsNullOrEmpty(address))
        {
            return;
        }

        var facebookId = user?.install?.userIdFb;
        var fallback = facebook is not null && !string.IsNullOrEmpty(facebookId) ? facebook.GetPictureUrl(facebookId, "normal") : null;
        pictures.LoadAvatar(address, fallback, "PlayerRow", onLoaded);
    }

    /// <summary>
    /// The frame of the player's active avatar frame, high resolution for big avatars, from the item atlas. A player
    /// who wears no frame is nothing gone wrong: it is noted as information, once per screen, however often the
    /// list loads the row again.
    /// </summary>
    public static void LoadAvatarFrame(PlayerPictures? pictures, PLUser? user, bool useHighRes, Action<Sprite> onLoaded)
    {
        if (user?.publicInventory?.activeAvatarFrame?.clientConfig is not { } config)
        {
            Note(pictures, "## LoadAvatarFrame ## AvatarFrame has no config.");
            return;
        }

        var url = useHighRes ? config.highResUrl : config.medResUrl;
        if (string.IsNullOrEmpty(url))
        {
            Note(pictures, "## LoadAvatarFrame ## User has no active avatarFrame: " + user.userId);
            return;
        }

        pictures?.LoadItem(url, sprite =>
        {
            if (sprite is null)
            {
                EngineConsole.Log("## SetAvatar ## Could not load avatar frame => " + url);
            }
            else
            {
                onLoaded(sprite);
            }
        });
    }

    private static void Note(PlayerPictures? pictures, string line)
    {
        if (pictures?.IsFirstNotice(line) ?? true)
        {
            EngineConsole.Log(line);
        }
    }
}
