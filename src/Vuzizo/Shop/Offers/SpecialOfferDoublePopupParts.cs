using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>What the older double offer's template builds: its tiles side by side, a portrait, the title and message.</summary>
public sealed class SpecialOfferDoublePopupParts
{
    public required LoaderImageElement PortraitImageElement { get; init; }

    public required RectTransform[] AnimationWaypoints { get; init; }

    public required SpecialOfferTileUIElement[] TileUIElements { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
