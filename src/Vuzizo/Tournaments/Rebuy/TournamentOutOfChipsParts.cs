using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Chips;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The parts of the out-of-chips popup: the offer or its failed look, the missing chips, the offer's chips and price, the counter and the buttons.</summary>
public sealed class TournamentOutOfChipsParts
{
    public required Node Offer { get; init; }

    public required Node OfferFailed { get; init; }

    public required Label ChipsShort { get; init; }

    public required Label BuyChips { get; init; }

    public required Label BuyPrice { get; init; }

    public required UIChips ChipsUIElement { get; init; }

    public required CanvasGroup ChipsGroup { get; init; }

    public required Button ShopButton { get; init; }

    public required Button OfferButton { get; init; }

    public required Button CloseButton { get; init; }
}
