using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Division;

/// <summary>The widgets of a zone band, as its template builds them.</summary>
public sealed class LeaguesDivisionZoneViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    /// <summary>"Promotion", "PromotionEnd", "Legendary", "LegendaryEnd", "Safety", "SafetyEnd", "Demotion", "DemotionEnd" and the tutorial looks.</summary>
    public LayerComposition? zoneLayers { get; set; }

    public Image? background { get; set; }

    public Node? separator { get; set; }
#pragma warning restore IDE1006
}
