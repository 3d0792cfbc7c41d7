using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Division;

/// <summary>The widgets of a division row of the info overlay.</summary>
public sealed class LeaguesRewardInfoListItemViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public TextElement? divisionName { get; set; }

    public TextElement? divisionNameSelected { get; set; }

    public Image? divisionIcon { get; set; }

    /// <summary>"Selected" and "Normal".</summary>
    public LayerComposition? layers { get; set; }

    public Button? trigger { get; set; }
#pragma warning restore IDE1006
}
