using Engine.UI.Sprites;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues;

/// <summary>How a player row draws its avatar widget from the pictures its model holds, starting the loads of the missing ones.</summary>
public static class LeaguesAvatars
{
    /// <summary>The default user avatar of the built-in atlas, or none before the atlas is there.</summary>
    public static Sprite? Default(SpriteAtlasManager? atlases) => atlases?.GetSprite(AccountUtils.GetDefaultUserAvatarUrl(), SpriteAtlasId.Avatar);

    public static void Draw(AvatarUIElement? widget, Sprite? avatar, Sprite? frame, Sprite? fallback, Action loadAvatar, Action<bool> loadFrame)
    {
        if (widget is null)
        {
            return;
        }

        if (widget.AvatarImage is { } picture)
        {
            picture.Sprite = avatar ?? fallback ?? picture.Sprite;
        }

        if (avatar is null)
        {
            loadAvatar();
        }

        if (frame is null)
        {
            loadFrame(widget.IsBig);
            return;
        }

        widget.SetAvatarFrameSprite(frame);
        widget.AvatarFrame?.Node.SetActive(true);
    }
}
