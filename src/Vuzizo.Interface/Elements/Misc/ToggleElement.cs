using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>Holds the toolkit toggle of its object, for the screen that owns it.</summary>
public class ToggleElement : Component
{
    private Toggle? _toggle;

    /// <summary>The toggle set in the template, else the one on the element's own object.</summary>
    public Toggle? Toggle
    {
        get => _toggle ??= Node.GetComponent<Toggle>();
        set => _toggle = value;
    }
}
