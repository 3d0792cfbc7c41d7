using Engine.UI.Sprites;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>How a social cell shows a player's avatar and frame: the loaded pictures, else the default avatar while they load.</summary>
public static class AvatarCells
{
    /// <summary>The default user avatar of the built-in atlas, or none before the atlas is there.</summary>
    public static Sprite? DefaultAvatar(SpriteAtlasManager? atlases) =>
        atlases?.GetSprite(AccountUtils.GetDefaultUserAvatarUrl(), SpriteAtlasId.Avatar);

    /// <summary>Shows <paramref name="avatar"/> (or <paramref name="defaultAvatar"/>, then calls <paramref name="load"/>) and the frame when there is one (else calls <paramref name="loadFrame"/>).</summary>
    public static void Show(AvatarUIElement? widget, Sprite? avatar, Sprite? frame, Sprite? defaultAvatar, Action load, Action<bool> loadFrame)
    {
        if (widget is null)
        {
            return;
        }

        if (widget.AvatarImage is { } image)
        {
            image.Sprite = avatar ?? defaultAvatar ?? image.Sprite;
        }

        if (avatar is null)
        {
            load();
        }

        if (frame is not null)
        {
            widget.SetAvatarFrameSprite(frame);
            widget.AvatarFrame?.Node.SetActive(true);
        }
        else
        {
            loadFrame(widget.IsBig);
        }
    }
}
