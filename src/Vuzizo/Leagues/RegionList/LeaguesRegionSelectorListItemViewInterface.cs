using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.RegionList;

/// <summary>The widgets of a region row: a normal and a selected set of texts and label.</summary>
public sealed class LeaguesRegionSelectorListItemViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public Button? trigger { get; set; }

    /// <summary>"Selected" and "Normal".</summary>
    public LayerComposition? layers { get; set; }

    public TextElement? regionShort { get; set; }

    public TextElement? regionFull { get; set; }

    public Node? label { get; set; }

    public TextElement? regionShortSelected { get; set; }

    public TextElement? regionFullSelected { get; set; }

    public Node? labelSelected { get; set; }
#pragma warning restore IDE1006
}
