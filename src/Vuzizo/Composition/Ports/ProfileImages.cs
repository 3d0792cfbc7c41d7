using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Interface.Atlases;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The players' pictures: a profile's own avatar (its built-in sprite, asset or address, as the profile loads it), a
/// built-in avatar by name from the avatar atlas, and a computer player's polaroid from the same atlas, its avatar
/// when the atlas has no polaroid of that name.
/// </summary>
public sealed class ProfileImages(SpriteAtlasManager atlases) : IProfileImages, IAvatarAtlases
{
    private readonly SpriteAtlasManager _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));

    public void GetLargeAvatarImage(Profile profile, Action<Sprite?> callback, string type)
    {
        ArgumentNullException.ThrowIfNull(profile);
        profile.GetLargeAvatarImage(callback, type);
    }

    public void GetPolaroidImage(RobotProfile profile, Action<Sprite?> callback)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(callback);
        _atlases.GetSprite(profile.Polaroid, SpriteAtlasId.Avatar, polaroid =>
        {
            if (polaroid is not null)
            {
                callback(polaroid);
                return;
            }

            profile.GetLargeAvatarImage(callback, IProfileImages.Small);
        });
    }

    public void GetAvatarSprite(string name, Action<Sprite?> onDone) => _atlases.GetSprite(name, SpriteAtlasId.Avatar, onDone);
}
