/*
 * Names the files of an event's content by relative path, and lists the ids of its images in the
 * same order as their paths. Paths and ids correspond by name alone, so a new image needs an entry
 * in both.
 */
using Vuzizo.Interface.Theming;

namespace Vuzizo.Events;

/// <summary>The files of a special event's downloaded content.</summary>
public static class SpecialEventConstant
{
    /// <summary>
    /// Has no id in SpriteIds, which holds the images only.
    /// </summary>
    public const string Config = "config.json";
    public const string MenuIcon = "tiles_mainmenu/specialevent_app_img_mainmenu_icon.png";
    public const string CardBack = "cards/specialevent_card_backside.png";
    public const string GameCenterFrame = "background/ingame/bg_CenterFrame.png";
    public const string GameTopLeftCorner = "background/ingame/corner_top_left.png";
    public const string GameTopRightCorner = "background/ingame/corner_top_right.png";

    /// <summary>The sprite ids of the event's images, in order.</summary>
    public static readonly IReadOnlyList<SpecialEventSpriteId> SpriteIds =
    [
        SpecialEventSpriteId.MenuIcon,
        SpecialEventSpriteId.CardBack,
        SpecialEventSpriteId.GameCenterFrame,
        SpecialEventSpriteId.GameTopLeftCorner,
        SpecialEventSpriteId.GameTopRightCorner,
    ];
}
