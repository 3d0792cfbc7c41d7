using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// Clips the node's children to its rectangle (its screen bounding box); nested masks intersect and
/// raycasts outside are ignored. The node's own graphic is drawn unless <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public class Mask : Component
{
    public bool ShowMaskGraphic { get; set; } = true;
}
