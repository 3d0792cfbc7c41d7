using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues.Seasons;

/// <summary>What the hall-of-fame season-end popup's template builds.</summary>
public sealed class HallOfFameSeasonEndPopupParts
{
    public required ButtonElement CloseButton { get; init; }

    /// <summary>Shown while the ranking loads.</summary>
    public required Node Spinner { get; init; }

    /// <summary>The lines, one under the other.</summary>
    public required Node WinnerList { get; init; }

    /// <summary>The line under the list.</summary>
    public required TextElement SubText { get; init; }
}
