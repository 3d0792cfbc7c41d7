using Engine.UI.Layout;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>Switches layout elements elsewhere in the tree on and off with its own object.</summary>
public sealed class UIObjectActiveSync : Component
{
    public List<LayoutElement> LayoutElements { get; } = [];

    protected override void OnEnable() => SetAll(true);

    protected override void OnDisable() => SetAll(false);

    private void SetAll(bool enabled)
    {
        foreach (var element in LayoutElements)
        {
            element.Enabled = enabled;
        }
    }
}
