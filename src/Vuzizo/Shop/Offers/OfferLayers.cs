namespace Vuzizo.Shop.Offers;

/// <summary>The names of the looks the offer popups and tiles switch between.</summary>
public static class OfferLayers
{
    public const string Off = "Off";
    public const string On = "On";
    public const string SpecialOfferOnlyOfferLayer = "OnlyOffer";
    public const string SpecialOfferOfferAndEndsInLayer = "OfferAndEndsIn";
}
