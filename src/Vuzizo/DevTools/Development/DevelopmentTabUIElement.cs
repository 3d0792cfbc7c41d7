using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>One tab of the development menu: its toggle and the tab it selects.</summary>
public sealed class DevelopmentTabUIElement : Component
{
    public DevelopmentTabUIElementId Id { get; set; }

    public Toggle? Toggle { get; set; }
}
