using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Interface.Atlases;
using Vuzizo.Table.Portraits;

namespace Vuzizo.DevTools;

/// <summary>The profiles' pictures of the development hooks: avatars named by the profile, from the avatar atlas built in.</summary>
public sealed class BuiltInProfileImages(SpriteAtlasManager atlases) : IProfileImages
{
    public void GetLargeAvatarImage(Profile profile, Action<Sprite?> callback, string type)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(callback);
        var name = profile is RobotProfile robot ? robot.Avatar : profile.AvatarUrl;
        callback(atlases.GetSprite(name, SpriteAtlasId.Avatar));
    }

    public void GetPolaroidImage(RobotProfile profile, Action<Sprite?> callback)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(callback);
        callback(atlases.GetSprite(profile.Avatar, SpriteAtlasId.Avatar));
    }
}
