using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Shop.Offers;

/// <summary>What the newer double offer's template builds: the two tile templates, the row the tiles go in, the title and message.</summary>
public sealed class SpecialOfferDoubleV2PopupParts
{
    public required ViewTemplate TileBlueTemplate { get; init; }

    public required ViewTemplate TileGoldTemplate { get; init; }

    public required RectTransform[] AnimationWaypoints { get; init; }

    public required Node TileContainer { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
