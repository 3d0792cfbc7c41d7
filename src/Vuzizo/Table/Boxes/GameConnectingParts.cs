using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Chips;

namespace Vuzizo.Table.Boxes;

/// <summary>The parts of the connecting box: its two close buttons, the wait's state and the get-ready state with the stake and the chips counter.</summary>
public sealed class GameConnectingParts
{
    public required Button CloseButton { get; init; }

    public required Button TournamentCloseButton { get; init; }

    /// <summary>The box's content, faded and scaled by the transitions.</summary>
    public required CanvasGroup FadeGroup { get; init; }

    public required Node Connecting { get; init; }

    public required Node GetReady { get; init; }

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    /// <summary>The stake's text; the entry fee's chips fly to it.</summary>
    public required Label Betting { get; init; }

    public required UIChips ChipsBalance { get; init; }
}
