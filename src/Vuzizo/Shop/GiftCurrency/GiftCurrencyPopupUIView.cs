/*
 * Exposes the elements of the built gift popup to its controllers. Build stores the template's
 * parts in a holder, and the element properties read them back through GiftParts.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>The gift-currency popup: a title, a message, the chips amount with its pictures, cancel and confirm.</summary>
public class GiftCurrencyPopupUIView : PopupUIView, IBuiltView<GiftCurrencyPopupParts>
{
    private ViewParts<GiftCurrencyPopupParts> _parts;

    public LoaderImageElement CurrencyImageElement => GiftParts.CurrencyImageElement;

    public LoaderImageElement PortraitImageElement => GiftParts.PortraitImageElement;

    public RectTransform[] AnimationWaypoints => GiftParts.AnimationWaypoints;

    public TextButtonElement CancelButtonElement => GiftParts.CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => GiftParts.ConfirmButtonElement;

    public TextElement AmountTextElement => GiftParts.AmountTextElement;

    public TextElement MessageTextElement => GiftParts.MessageTextElement;

    public TextElement TitleTextElement => GiftParts.TitleTextElement;

    /// <summary>
    /// Virtual so that a variant can serve these parts from its own holder:
    /// VariantGiftCurrencyPopupUIView overrides it, and its own Build does not fill _parts. New
    /// element properties should read through here, not from the field.
    /// </summary>
    protected virtual GiftCurrencyPopupParts GiftParts => _parts.Of(this);

    public void Build(GiftCurrencyPopupParts parts) => _parts.Set(parts, this);
}
