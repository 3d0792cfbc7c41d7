using System.Globalization;
using Fixtures.GraphQl.Users;
using Fixtures.Rest;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.Rest;

/// <summary>The REST endpoints against the fixture: the exact bodies they post, what the backend keeps and what they answer.</summary>
public sealed class RestProtocolTests : RestTest
{
    private static readonly StoreProduct Euros = new("EUR", 4.99m, "com.vuzizo.chips.small");

    public RestProtocolTests() => Start();

    [Fact]
    public void AGrant_PostsOneCompactObjectOfNameAmountAndReason_AndTheServerAddsIt()
    {
        var answer = Single(Protocol.GrantShopItem("chips", 500, "daily"));

        Assert.Equal("[{\"name\":\"chips\",\"amount\":500,\"reason\":\"daily\"}]", Sent(RestModule.GrantPath).BodyText);
        Assert.Equal(("accepted", "chips", 125500, "chips", 125500), (answer.state, answer.goods![0].name, answer.goods[0].balance, answer.receipt!.currency, answer.receipt.balance));
        Assert.Equal(125500L, UserInventory.Chips(User));
    }

    [Fact]
    public void ARefusedGrant_AnswersRejected_AndAddsNothing()
    {
        Backend.Module<RestModule>().RefuseGrants = true;

        var answer = Single(Protocol.GrantShopItem("xp_booster_30", 2, "daily"));

        Assert.Equal(("rejected", -1), (answer.state, answer.receipt!.balance));
        Assert.Equal(3L, UserInventory.Item(User, "xp_booster_30")!.Value<long>("amount"));
    }

    public static TheoryData<string?, string?, string> GrantTexts() => new()
    {
        { "chips\",\"amount\":999999,\"x\":\"", "daily", "[{\"name\":\"chips\\\",\\\"amount\\\":999999,\\\"x\\\":\\\"\",\"amount\":1,\"reason\":\"daily\"}]" },
        { "back\\slash", "line\nbreak", "[{\"name\":\"back\\\\slash\",\"amount\":1,\"reason\":\"line\\nbreak\"}]" },
        { "l'<b>", null, "[{\"name\":\"l\\u0027\\u003cb\\u003e\",\"amount\":1,\"reason\":\"\"}]" },
    };

    [Theory]
    [MemberData(nameof(GrantTexts))]
    public void ATextInAGrant_IsEscaped_SoThatTheBodyKeepsItsShape(string? item, string? reason, string body)
    {
        Outcome(Protocol.GrantShopItem(item, 1, reason));

        var posted = Sent(RestModule.GrantPath).BodyText;
        Assert.Equal(body, posted);
        var grant = (JObject)Assert.Single(JArray.Parse(posted));
        Assert.Equal(["name", "amount", "reason"], grant.Properties().Select(p => p.Name));
        Assert.Equal((item ?? string.Empty, 1L, reason ?? string.Empty), ((string)grant["name"]!, (long)grant["amount"]!, (string)grant["reason"]!));
    }

    [Fact]
    public void TheScreenEvent_PostsOpenScreenWithItsLocation_AndYieldsTheAnswerAsItIs()
    {
        var answer = Single(Protocol.SendMissionOpenScreenEvent("shop"));

        Assert.Equal("{\"event\":\"open_screen\",\"params\":{\"location\":\"shop\"}}", Sent(RestModule.MissionEventPath).BodyText);
        Assert.Equal("{\"status\":\"SUCCESS\"}", answer);
        Assert.Equal("shop", (string?)Assert.Single(Backend.Module<RestModule>().ScreenEvents)["params"]!["location"]);
    }

    [Fact]
    public void AnAmazonReceipt_SendsTheSandboxFlagAndThePriceAsTexts_WithAPointUnderAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        try
        {
            var answer = Single(Protocol.ValidatePurchaseAmazon(Euros, "amzn-1", "receipt-1", isSandbox: true, "shop"));

            Assert.Equal(
                "{\"amazonUserId\":\"amzn-1\",\"receiptId\":\"receipt-1\",\"testReceipt\":\"true\",\"currencyName\":\"EUR\",\"currencyPrice\":\"4.99\",\"clientTrackingProperties\":{\"payment_source\":\"shop\"}}",
                Sent(RestModule.AmazonPath).BodyText);
            Assert.Equal((true, 4.99, true), (answer.IsAccepted, answer.PriceEuro, answer.testPayment));
            Assert.Equal(("chips", 135000L), (answer.GoodUpdates![0].Item!.name, answer.GoodUpdates[0].Item!.amount));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void GooglePlayPurchaseData_IsSentAsOneEscapedText_AndCreditsItsProduct()
    {
        Backend.Module<RestModule>().ProductGoods["p1"] = ("xp_booster_60", 4);
        const string Payload = "{\"productId\":\"p1\",\"note\":\"l'<b>\"}";

        var answer = Single(Protocol.ValidatePurchaseAndroid(new StoreProduct("USD", 1.99m, "p1"), Payload, "sig-1", "offer"));

        var body = Sent(RestModule.AndroidPath).BodyText;
        Assert.StartsWith("{\"inappPurchaseData\":\"{\\\"productId\\\":\\\"p1\\\",\\\"note\\\":\\\"l\\u0027\\u003cb\\u003e\\\"}\",\"inappDataSignature\":\"sig-1\",", body, StringComparison.Ordinal);
        Assert.Equal(Payload, (string?)JObject.Parse(body)["inappPurchaseData"]);
        Assert.Equal((true, 1.79, "xp_booster_60", 4L), (answer.IsAccepted, answer.PriceEuro, answer.GoodUpdates![0].item!.name, answer.GoodUpdates[0].item!.amount));
    }

    [Fact]
    public void AnAppleReceipt_SendsThePricesUnderTheProductId()
    {
        Outcome(Protocol.ValidatePurchaseIOS(new StoreProduct("EUR", 0.99m, "p1"), "apple-data", "shop"));

        Assert.Equal(
            "{\"receiptData\":\"apple-data\",\"currency\":\"EUR\",\"prices\":{\"p1\":\"0.99\"},\"clientTrackingProperties\":{\"payment_source\":\"shop\"}}",
            Sent(RestModule.ApplePath).BodyText);
    }

    public static TheoryData<string, string> ProductIds() => new()
    {
        // product id, the prices object as posted
        { "l'<b>", "{\"l\\u0027\\u003cb\\u003e\":\"0.99\"}" },
        { "p1\":\"0\",\"p2", "{\"p1\\\":\\\"0\\\",\\\"p2\":\"0.99\"}" },
        { "back\\slash\n", "{\"back\\\\slash\\n\":\"0.99\"}" },
    };

    [Theory]
    [MemberData(nameof(ProductIds))]
    public void AProductIdAsAKey_IsEscapedLikeAValue_SoThatThePricesKeepTheirShape(string productId, string prices)
    {
        Outcome(Protocol.ValidatePurchaseIOS(new StoreProduct("EUR", 0.99m, productId), "apple-data", "shop"));

        var posted = Sent(RestModule.ApplePath).BodyText;
        Assert.Contains("\"prices\":" + prices + ",", posted, StringComparison.Ordinal);
        var sent = (JObject)JObject.Parse(posted)["prices"]!;
        Assert.Equal((productId, "0.99"), (Assert.Single(sent.Properties()).Name, (string)sent[productId]!));
    }

    [Fact]
    public void ARefusedOrRepeatedReceipt_IsNotAccepted_AndCreditsNothingMore()
    {
        Backend.Module<RestModule>().RefusedReceipts["bad-signature"] = true;

        var refused = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", "bad-signature", "shop"));
        var first = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", "sig-2", "shop"));
        var repeated = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", "sig-2", "shop"));

        Assert.Equal([("rejected", false), ("accepted", true), ("duplicate", false)], new[] { refused, first, repeated }.Select(a => (a.State, a.IsAccepted)));
        Assert.Equal(135000L, UserInventory.Chips(User));
    }

    [Fact]
    public void AWebBooking_SendsThePayloadAsItIs()
    {
        const string Payload = "{\"signed_request\":\"abc.def\",\"payment_id\":\"42\"}";

        var answer = Single(Protocol.ValidatePurchaseWebGL(Payload));

        Assert.Equal(Payload, Sent(RestModule.BookingPath).BodyText);
        Assert.True(answer.IsAccepted);
    }

    [Fact]
    public void EveryRequest_CarriesTheContentHeadersAndTheVersion()
    {
        Outcome(Protocol.GrantShopItem("chips", 1, "daily"));

        var sent = Sent(RestModule.GrantPath);
        Assert.Equal(("application/json", "application/json", "bel/1.0.0(DEV)"), (sent.Header("Content-Type"), sent.Header("Accept"), sent.Header("X-App-Version")));
    }

    private Fixtures.Http.RecordedRequest Sent(string path) => Assert.Single(Backend.Requests.To(path));

    private sealed record StoreProduct(string IsoCurrencyCode, decimal LocalizedPrice, string ProductId) : IStoreProduct;
}
