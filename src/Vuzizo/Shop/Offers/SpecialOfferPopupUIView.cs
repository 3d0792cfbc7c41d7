/*
 * Gives the popup's controller named access to the pieces its template built. Build stores the
 * parts object once it is ready, and the properties read through it on each access, so Build has
 * to come before any of them is used.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>The older offer popup: the chips before and now, the price, an optional countdown, an icon and pack, cancel and confirm.</summary>
public class SpecialOfferPopupUIView : PopupUIView, IBuiltView<SpecialOfferPopupParts>
{
    /// <summary>
    /// A value type, used without an initialiser. Keep it free of readonly, or Set would work on a
    /// copy and not on this field.
    /// </summary>
    private ViewParts<SpecialOfferPopupParts> _parts;

    public LayerComposition ContentLayerComposition => Parts.ContentLayerComposition;

    public LoaderImageElement IconImageElement => Parts.IconImageElement;

    public PackElement PackElement => Parts.PackElement;

    public RectTransform[] AnimationWaypoints => Parts.AnimationWaypoints;

    public TextButtonElement CancelButtonElement => Parts.CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public TextElement BeforeTextElement => Parts.BeforeTextElement;

    public TextElement NowTextElement => Parts.NowTextElement;

    public TextElement PriceTextElement => Parts.PriceTextElement;

    public TextElement TimerTextElement => Parts.TimerTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    private SpecialOfferPopupParts Parts => _parts.Of(this);

    public void Build(SpecialOfferPopupParts parts) => _parts.Set(parts, this);
}
