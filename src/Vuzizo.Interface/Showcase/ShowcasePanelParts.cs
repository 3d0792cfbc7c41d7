using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The parts of the showcase's slide panel its template builds.</summary>
public sealed class ShowcasePanelParts
{
    /// <summary>The side-panel frame.</summary>
    public required PopupParts Frame { get; init; }

    /// <summary>Opens a popup over the panel.</summary>
    public required Button PopupButton { get; init; }
}
