/*
 * Gives the popup's controller read access to the built elements and holds no offer state of its
 * own. Build stores the parts, and each element property reads them back through Parts. Build has
 * to come before the controller's Initialize, which already reaches for the price button to add
 * its click listener.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>The newer offer popup: a portrait, the offer's contents and chips, the former amount, a badge, a countdown and a price button.</summary>
public class SpecialOfferV2PopupUIView : PopupUIView, IBuiltView<SpecialOfferV2PopupParts>
{
    private ViewParts<SpecialOfferV2PopupParts> _parts;

    public ItemBalanceElement ItemBalanceElement => Parts.ItemBalanceElement;

    public LayerComposition CutThroughLayerComposition => Parts.CutThroughLayerComposition;

    public LayerComposition TagLayerCompositon => Parts.TagLayerCompositon;

    /// <summary>
    /// Switched on for a running or an expired countdown alike, and off for an offer without an
    /// end.
    /// </summary>
    public LayerComposition TimerLayerComposition => Parts.TimerLayerComposition;

    public LoaderImageElement PortraitImageElement => Parts.PortraitImageElement;

    public LoaderTextButtonElement PriceButtonElement => Parts.PriceButtonElement;

    public RectTransform[] AnimationWaypoints => Parts.AnimationWaypoints;

    public SpecialOfferV2ItemElement ItemElement => Parts.ItemElement;

    public TextElement CutThroughTextElement => Parts.CutThroughTextElement;

    public TextElement TagTextElement => Parts.TagTextElement;

    public TextElement TimerTextElement => Parts.TimerTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    /// <summary>
    /// Single way to the stored parts, so a new element needs its member in the parts class and a
    /// forwarding property here.
    /// </summary>
    private SpecialOfferV2PopupParts Parts => _parts.Of(this);

    public void Build(SpecialOfferV2PopupParts parts) => _parts.Set(parts, this);
}
