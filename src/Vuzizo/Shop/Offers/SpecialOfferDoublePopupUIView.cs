/*
 * Gives the double offer popup typed access to the parts its template made: Build stores them in
 * _parts and the properties read them back through Parts, so Build has to run before a property is
 * read.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>The older double offer popup: two product tiles side by side under a message.</summary>
public class SpecialOfferDoublePopupUIView : PopupUIView, IBuiltView<SpecialOfferDoublePopupParts>
{
    private ViewParts<SpecialOfferDoublePopupParts> _parts;

    public LoaderImageElement PortraitImageElement => Parts.PortraitImageElement;

    public RectTransform[] AnimationWaypoints => Parts.AnimationWaypoints;

    public SpecialOfferTileUIElement[] TileUIElements => Parts.TileUIElements;

    public TextElement MessageTextElement => Parts.MessageTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    /// <summary>
    /// Looked up again on each read, so the properties follow what _parts holds at that moment.
    /// </summary>
    private SpecialOfferDoublePopupParts Parts => _parts.Of(this);

    public void Build(SpecialOfferDoublePopupParts parts) => _parts.Set(parts, this);
}
