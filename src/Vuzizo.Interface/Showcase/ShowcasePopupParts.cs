using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>The parts of the showcase's popup its template builds; each button closes it.</summary>
public sealed class ShowcasePopupParts
{
    /// <summary>The popup frame.</summary>
    public required PopupParts Frame { get; init; }

    public required Button Later { get; init; }

    public required Button Ok { get; init; }
}
