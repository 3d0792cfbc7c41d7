using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>One row of the profile screen's statistics, for that screen.</summary>
public sealed class ProfileUIViewGenericStatsItemView : Component
{
    public LayerComposition? Layers { get; set; }

    public Label? Label { get; set; }

    public Label? Value { get; set; }
}
