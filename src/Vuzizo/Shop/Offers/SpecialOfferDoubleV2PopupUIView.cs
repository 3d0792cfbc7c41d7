using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>The newer double offer popup: a row of tiles made from a blue or a gold template under a message.</summary>
public class SpecialOfferDoubleV2PopupUIView : PopupUIView, IBuiltView<SpecialOfferDoubleV2PopupParts>
{
    private ViewParts<SpecialOfferDoubleV2PopupParts> _parts;

    /// <summary>The template a view without its own is given; none builds no tile.</summary>
    public ViewTemplate? TileBlueTemplate { get; set; }

    public ViewTemplate? TileGoldTemplate { get; set; }

    public RectTransform[] AnimationWaypoints => Parts.AnimationWaypoints;

    public Node TileContainer => Parts.TileContainer;

    public TextElement MessageTextElement => Parts.MessageTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    private SpecialOfferDoubleV2PopupParts Parts => _parts.Of(this);

    /// <summary>The gold tile for the special-offer look, the blue one for any other.</summary>
    public ViewTemplate? GetTemplate(bool isSpecialOffer) => isSpecialOffer ? TileGoldTemplate : TileBlueTemplate;

    public void Build(SpecialOfferDoubleV2PopupParts parts)
    {
        _parts.Set(parts, this);
        TileBlueTemplate = parts.TileBlueTemplate;
        TileGoldTemplate = parts.TileGoldTemplate;
    }
}
