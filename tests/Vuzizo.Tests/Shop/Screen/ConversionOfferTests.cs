using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Tests.Shop.Screen;

/// <summary>
/// Closing the web build's shop without a store purchase offers a non-paying player the conversion offer: the single
/// or the double offer of the configured type, in the newer form while its flag is on.
/// The bed expects the view manager's refusal of the offer popup it does not build.
/// </summary>
public sealed class ConversionOfferTests
{
    private readonly ShopBed _bed = new(PaymentPlatform.Web);

    private static SyncShopPurchasableResponse Offer(string id, string type)
    {
        var offer = PaymentBed.Offer(id, 4.99f, PaymentConstant.CurrencyFacebookEur, ("chips", 50000));
        offer.businessConfigs = [new ShopPurchasableBusinessConfig { name = "type", value = type }];
        return offer;
    }

    public static TheoryData<int, bool, Type> Cases() => new()
    {
        { 1, false, typeof(SpecialOfferPopupUIView) },
        { 1, true, typeof(SpecialOfferV2PopupUIView) },
        { 2, false, typeof(SpecialOfferDoublePopupUIView) },
        { 2, true, typeof(SpecialOfferDoubleV2PopupUIView) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ClosingTheShop_OpensTheConversionOffer_InTheNewerFormUnderItsFlag(int offers, bool newer, Type opened)
    {
        if (newer)
        {
            _bed.Flags.Names.Add(OfferChoice.NewPopupFlag);
        }

        _bed.Catalogue(["CHIPS"], [], 0, PaymentBed.Category(PaymentConstant.CategorySpecialOffer, 0, [.. new[] { Offer("gold", "conversion"), Offer("blue", "Conversion") }.Take(offers)]));
        _bed.App.AllUserData!.configuration!.client_config = new ClientConfigResponse
        {
            conversionOffer = new OfferDefine { type = "Conversion", title = "offer.title", message = "offer.message", confirm = "offer.yes", cancel = "offer.no" },
        };
        _bed.Open();

        _bed.View.Escape();
        _bed.Popups.Run(3);

        // The shop's bed builds no offer popup: the view manager's answer names the popup the shop asked for.
        var asked = Assert.Single(_bed.Popups.Host.Messages, m => m.Text.Contains("UIView: SpecialOffer", StringComparison.Ordinal));
        Assert.Contains("UIView: " + opened.Name + ",", asked.Text, StringComparison.Ordinal);
    }
}
