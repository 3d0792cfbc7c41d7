using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// Clips the node's children to its rectangle (its screen bounding box); nested masks intersect and
/// raycasts outside are ignored. The node's own graphic is drawn unless <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public class Mask : Component
{
    private bool _showMaskGraphic = true;

    public bool ShowMaskGraphic { get => _showMaskGraphic; set => SetDrawn(ref _showMaskGraphic, value); }
}
