using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The parts of the rebuy popup: the price, the buy button's look and the loading look, the close button and where the paid chips fly to.</summary>
public sealed class TournamentRebuyParts
{
    public required Label CostText { get; init; }

    public required Node RestartObject { get; init; }

    public required Button RestartButton { get; init; }

    public required Node LoadingObject { get; init; }

    public required Button CloseButton { get; init; }

    public required RectTransform ChipsTarget { get; init; }
}
