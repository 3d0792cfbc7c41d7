using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Confirmation;

/// <summary>The confirmation's parts: the veil, the body the transitions scale, the contents, the price button, the title and the close button.</summary>
public sealed class PurchaseConfirmationParts
{
    public required Image BackgroundImage { get; init; }

    public required Engine.UI.Scene.RectTransform ContentRectTransform { get; init; }

    public required ShopV2ItemElement ItemElement { get; init; }

    public required TextButtonElement PriceButtonElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required Button CloseButton { get; init; }
}
