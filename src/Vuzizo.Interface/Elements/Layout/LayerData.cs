using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>One device layout of a <see cref="LayoutSwitcher"/>: its type, its background and the scale of the container.</summary>
public sealed class LayerData
{
    public LayoutType TypeName { get; set; }

    public Node? BackgroundSprite { get; set; }

    public float Scale { get; set; } = 1f;
}
