using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.App.Players;

/// <summary>
/// How a row of another player (the social lists, the leagues and the tournament rankings) builds and shows his avatar
/// and frame: the loaded pictures, else the default avatar while they load.
/// </summary>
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

    /// <summary>A round avatar with its frame above it; the frame shows once it has a picture.</summary>
    public static AvatarUIElement Avatar(Node parent, float size, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Box(parent, "Avatar", new Vector2(size), anchor, offset);
        Ui.Fill(node, Palette.Rim, StyleSprites.Circle);
        var avatar = node.AddComponent<AvatarUIElement>();
        avatar.AvatarImage = Ui.Fill(Ui.Stretched(node, "Picture", 3), Color.White, StyleSprites.Circle);
        avatar.AvatarFrame = Ui.Fill(Ui.Stretched(node, "Frame", -4), Color.White);
        avatar.AvatarFrame.PreserveAspect = true;
        avatar.AvatarFrame.Node.SetActive(false);
        return avatar;
    }
}
