using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>What the older offer popup's template builds.</summary>
public sealed class SpecialOfferPopupParts
{
    /// <summary>The looks "OnlyOffer" and "OfferAndEndsIn".</summary>
    public required LayerComposition ContentLayerComposition { get; init; }

    public required LoaderImageElement IconImageElement { get; init; }

    public required PackElement PackElement { get; init; }

    /// <summary>The chips' flight path out of the popup, in order.</summary>
    public required RectTransform[] AnimationWaypoints { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextElement BeforeTextElement { get; init; }

    public required TextElement NowTextElement { get; init; }

    public required TextElement PriceTextElement { get; init; }

    public required TextElement TimerTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
