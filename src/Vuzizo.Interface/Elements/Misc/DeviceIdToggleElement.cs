using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>A toggle element with a group whose opacity its owner sets.</summary>
public sealed class DeviceIdToggleElement : ToggleElement
{
    public CanvasGroup? Group { get; set; }
}
