using System.Numerics;

namespace Vuzizo.Interface.Style;

/// <summary>Corner radii and the sizes of buttons, popups and slide panels, in reference units.</summary>
public static class Shapes
{
    /// <summary>Corner radius of panels and popups.</summary>
    public const float PanelRadius = 24;

    /// <summary>Corner radius of buttons; small buttons are pills (radius half their height).</summary>
    public const float ButtonRadius = 16;

    public const float ButtonHeightLarge = 72;
    public const float ButtonHeight = 56;
    public const float ButtonHeightSmall = 40;

    public const float ButtonMinWidth = 200;

    /// <summary>The height of a panel's header band, which carries the title.</summary>
    public const float HeaderHeight = 72;

    /// <summary>The round close button, half over the panel's top-right corner.</summary>
    public const float CloseButtonSize = 56;

    /// <summary>How far a panel's shadow falls below it.</summary>
    public const float ShadowOffset = 8;

    /// <summary>A popup: centred on the screen over the scrim.</summary>
    public static readonly Vector2 PopupSize = new(720, 480);

    public static readonly Vector2 PopupSizeSmall = new(560, 360);

    /// <summary>A slide panel: rising from the bottom edge, centred.</summary>
    public static readonly Vector2 SlidePanelSize = new(960, 540);

    /// <summary>Scrim opacity behind a popup and behind a slide panel.</summary>
    public const float PopupScrimAlpha = 0.75f;

    public const float SlideScrimAlpha = 0.5f;
}
