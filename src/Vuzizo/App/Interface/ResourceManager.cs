using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Interface;

/// <summary>
/// The shared templates and pictures several screens take: the three items of the profile lists, the pictures of an
/// active and an inactive tab, the two pointer cursors and the two looks of the game's colours. The code that builds
/// the Decorator scene fills them; what it leaves unset stays none (the pointer pictures on the desktop, whose window
/// shows the system's own arrow and hand).
/// </summary>
public sealed class ResourceManager : Component, ITabPictures
{
    public ViewTemplate? ProfileListItemTemplate { get; set; }

    public ViewTemplate? ProfileListGiftItemTemplate { get; set; }

    public ViewTemplate? ProfileListFriendItemTemplate { get; set; }

    public Sprite? InactiveTabImage { get; set; }

    public Sprite? ActiveTabImage { get; set; }

    /// <summary>The pointer's picture over the screen at large.</summary>
    public SpriteTexture? CursorArrowImage { get; set; }

    /// <summary>The pointer's picture over something that can be clicked.</summary>
    public SpriteTexture? CursorHandImage { get; set; }

    public UiMaterial? VuzizoGreen { get; set; }

    public UiMaterial? VuzizoBrown { get; set; }
}
