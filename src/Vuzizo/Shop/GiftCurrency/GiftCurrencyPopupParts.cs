/*
 * Carries the images, flight waypoints, buttons and texts of the gift-currency popup from its
 * template to its user; each member is required and init-only, so an initializer that omits one
 * does not compile and no reference can be reassigned afterwards.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>What the gift-currency popup's template builds.</summary>
public sealed class GiftCurrencyPopupParts
{
    public required LoaderImageElement CurrencyImageElement { get; init; }

    public required LoaderImageElement PortraitImageElement { get; init; }

    /// <summary>The chips' flight path out of the popup, in order.</summary>
    public required RectTransform[] AnimationWaypoints { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextElement AmountTextElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}
