using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The parts of the showcase screen its template builds.</summary>
public sealed class ShowcaseParts
{
    /// <summary>The group over the screen's root that fades.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>The screen's frame: the felt, the top bar and the content area.</summary>
    public required ScreenParts Frame { get; init; }

    /// <summary>Opens the slide panel.</summary>
    public required Button PanelButton { get; init; }

    /// <summary>Opens a popup.</summary>
    public required Button PopupButton { get; init; }
}
