using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.RegionList;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>What the region selector's template builds.</summary>
public sealed class LeaguesRegionSelectorParts
{
    /// <summary>The chosen region's full name.</summary>
    public required TextElement SelectedRegion { get; init; }

    /// <summary>Shown above the chosen region's name once one is chosen.</summary>
    public required TextElement SelectedRegionLabel { get; init; }

    public required TextButtonElement ConfirmButton { get; init; }

    public required ButtonElement CloseButton { get; init; }

    public required Node CloseButtonContainer { get; init; }

    /// <summary>Swallows every tap while the list is not ready for a choice.</summary>
    public required Node InputBlocker { get; init; }

    public required LeaguesRegionSelectorList RegionSelectorList { get; init; }
}
