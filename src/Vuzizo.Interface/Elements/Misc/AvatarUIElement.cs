using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// A player's avatar with its frame: the equipped frame from the item atlas, or the default frame of the element's
/// colour and size when none (or the default item) is equipped.
/// </summary>
public class AvatarUIElement : Component
{
    public const string AvatarFrameBrownBigUrl = "avatar_frame_brown_big.png";
    public const string AvatarFrameGreenBigUrl = "avatar_frame_green_big.png";
    public const string AvatarFrameBrownMedUrl = "avatar_frame_brown_med.png";
    public const string AvatarFrameGreenMedUrl = "avatar_frame_green_med.png";

    /// <summary>The item name of the default frame.</summary>
    public const string DefaultFrameName = "af_default";

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public Image? AvatarFrame { get; set; }

    public Image? AvatarImage { get; set; }

    public LayerComposition? NewBadge { get; set; }

    public AvatarUIElementDefaultType DefaultType { get; set; }

    public bool IsBig { get; set; }

    public void SetAvatarFrameSprite(Sprite? sprite)
    {
        if (AvatarFrame is not null)
        {
            AvatarFrame.Sprite = sprite;
        }
    }

    /// <summary>
    /// Shows the equipped frame: the default one for none or the default item, else the frame's big or medium picture.
    /// A frame without a name is none: the inventory names no item when the player wears none.
    /// </summary>
    public void SetAvatarFrame(AvatarFrameItem? frame)
    {
        if (string.IsNullOrEmpty(frame?.Name) || frame.Name == DefaultFrameName)
        {
            ShowDefaultAvatarFrame();
            return;
        }

        LoadAvatarFrame((IsBig ? frame.BigPictureUrl : frame.MediumPictureUrl) ?? string.Empty);
    }

    public void ShowDefaultAvatarFrame()
    {
        var green = DefaultType == AvatarUIElementDefaultType.Green;
        if (DefaultType is not (AvatarUIElementDefaultType.Brown or AvatarUIElementDefaultType.Green))
        {
            EngineConsole.LogWarning("## ShowRegularAvatar ## Could not found any config for default avatar ... Using green.");
            green = true;
        }

        LoadAvatarFrame((green, IsBig) switch
        {
            (true, true) => AvatarFrameGreenBigUrl,
            (true, false) => AvatarFrameGreenMedUrl,
            (false, true) => AvatarFrameBrownBigUrl,
            (false, false) => AvatarFrameBrownMedUrl,
        });
    }

    /// <summary>Asks the item atlas for the picture <paramref name="name"/> and shows it when it comes; none is logged.</summary>
    public void LoadAvatarFrame(string name) => SpriteAtlasManager.GetSprite(name, SpriteAtlasId.Item, sprite =>
    {
        if (sprite is null)
        {
            EngineConsole.LogWarning("## SetAvatar ## Could not load avatar frame => " + name);
            return;
        }

        if (!IsDestroyed)
        {
            SetAvatarFrameSprite(sprite);
        }
    });
}
