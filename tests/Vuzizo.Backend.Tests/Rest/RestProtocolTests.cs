/*
 * Runs the purchase, grant and event calls of the protocol against a fixture backend and compares
 * the exact JSON text posted, the answer read back and the chips or items the user then holds. A
 * test usually prepares the backend's REST module, makes one call through Single or Outcome, then
 * fetches the recorded request by path with Sent. Balances are checked as absolute numbers: the
 * user begins with 125000 chips, so a grant of 500 ends at 125500 and a credited purchase of 10000
 * at 135000. Bodies are compared as text because property order and escaping are part of what is
 * tested.
 */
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

    /// <summary>
    /// xUnit builds a new instance for each test, so the client is already started when a test body
    /// runs, and module settings made there take effect on a running client.
    /// </summary>
    public RestProtocolTests(SharedBackend backend)
        : base(backend) => Start();

    [Fact]
    public void AGrant_PostsOneCompactObjectOfNameAmountAndReason_AndTheServerAddsIt()
    {
        // The grant has to be issued first, with the same reason, item and amount, because the
        // backend rejects one it did not issue.
        Backend.Module<RestModule>().IssueGrant("daily", "chips", 500);

        var answer = Single(Protocol.GrantShopItem("chips", 500, "daily"));

        Assert.Equal("[{\"name\":\"chips\",\"amount\":500,\"reason\":\"daily\"}]", Sent(RestModule.GrantPath).BodyText);
        // The new balance is reported twice, under the goods and in the receipt, and both must
        // give 125000 + 500 = 125500.
        Assert.Equal(("accepted", "chips", 125500, "chips", 125500), (answer.state, answer.goods![0].name, answer.goods[0].balance, answer.receipt!.currency, answer.receipt.balance));
        Assert.Equal(125500L, UserInventory.Chips(User));
    }

    [Fact]
    public void ARefusedGrant_AnswersRejected_AndAddsNothing()
    {
        Backend.Module<RestModule>().RefuseGrants = true;

        var answer = Single(Protocol.GrantShopItem("xp_booster_30", 2, "daily"));

        // A rejected answer still has a receipt, whose balance of -1 means that no balance was
        // given.
        Assert.Equal(("rejected", -1), (answer.state, answer.receipt!.balance));
        // The user holds 3 of this item from the start; had the grant of 2 gone through, the
        // amount would be 5.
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
        // The outcome is ignored, since the posted body is the same whether or not the backend
        // accepts the grant.
        Outcome(Protocol.GrantShopItem(item, 1, reason));

        var posted = Sent(RestModule.GrantPath).BodyText;
        Assert.Equal(body, posted);
        var grant = (JObject)Assert.Single(JArray.Parse(posted));
        // An unescaped quote in the first row would show up here as a repeated amount or an
        // additional property x.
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
        // French writes decimals with a comma, so a price formatted with the current culture would
        // be posted as 4,99 instead of 4.99.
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
            // The culture is put back even when an assertion fails, so that it does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void GooglePlayPurchaseData_IsSentAsOneEscapedText_AndCreditsItsProduct()
    {
        // Maps the product to 4 boosters; without such an entry, purchases in these tests credit
        // 10000 chips.
        Backend.Module<RestModule>().ProductGoods["p1"] = ("xp_booster_60", 4);
        const string Payload = "{\"productId\":\"p1\",\"note\":\"l'<b>\"}";
        var signature = Backend.Module<RestModule>().Sign(Payload);

        var answer = Single(Protocol.ValidatePurchaseAndroid(new StoreProduct("USD", 1.99m, "p1"), Payload, signature, "offer"));

        var body = Sent(RestModule.AndroidPath).BodyText;
        // The purchase data are JSON carried inside a JSON string, so their quotes are escaped
        // once more, while the signature must appear exactly as it was signed. The comparison
        // stops after the signature because the rest of the body is not under test here.
        Assert.StartsWith("{\"inappPurchaseData\":\"{\\\"productId\\\":\\\"p1\\\",\\\"note\\\":\\\"l\\u0027\\u003cb\\u003e\\\"}\",\"inappDataSignature\":\"" + signature + "\",", body, StringComparison.Ordinal);
        // Parsing the body must give back the very text that was signed, or the signature would no
        // longer match it.
        Assert.Equal(Payload, (string?)JObject.Parse(body)["inappPurchaseData"]);
        // The price was 1.99 in USD and the answer gives 1.79, so PriceEuro is a converted amount;
        // the Amazon test, which pays in EUR, gets its 4.99 back unchanged.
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

    /// <summary>
    /// Here the product id becomes a property name, so the rows try the same kinds of text as
    /// GrantTexts on a key. The second id would split into two prices, p1 and p2, if its quotes
    /// were not escaped.
    /// </summary>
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
        // Exactly one price may remain, and it must be found under the unchanged product id.
        Assert.Equal((productId, "0.99"), (Assert.Single(sent.Properties()).Name, (string)sent[productId]!));
    }

    [Fact]
    public void ARefusedOrRepeatedReceipt_IsNotAccepted_AndCreditsNothingMore()
    {
        // The refusal is keyed by the signature, so the same data can still be accepted later
        // under a genuine one.
        Backend.Module<RestModule>().RefusedReceipts["bad-signature"] = true;

        var refused = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", "bad-signature", "shop"));
        var signature = Backend.Module<RestModule>().Sign("{}");
        var first = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", signature, "shop"));
        var repeated = Single(Protocol.ValidatePurchaseAndroid(Euros, "{}", signature, "shop"));

        // A duplicate counts as not accepted, although its state differs from rejected. The data
        // have no orderId, so this repeat is recognised without one.
        Assert.Equal([("rejected", false), ("accepted", true), ("duplicate", false)], new[] { refused, first, repeated }.Select(a => (a.State, a.IsAccepted)));
        // Three calls credit one purchase: 125000 + 10000.
        Assert.Equal(135000L, UserInventory.Chips(User));
    }

    public static TheoryData<string, string, string> Forgeries() => new()
    {
        // what the store signed, what is sent, why it is refused
        { "{\"orderId\":\"GPA.1\",\"productId\":\"p1\"}", "{\"orderId\":\"GPA.1\",\"productId\":\"p9\"}", "the data were changed after signing" },
        { "{\"orderId\":\"GPA.2\",\"productId\":\"p1\"}", "{\"orderId\":\"GPA.2\",\"productId\":\"p1\"} ", "one byte more" },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void ForgedPurchaseData_IsRejected_AndCreditsNothing(string signed, string sent, string why)
    {
        // The signature belongs to the signed text while the sent text is posted, so verification
        // has to fail even when the two differ by a single trailing space.
        var signature = Backend.Module<RestModule>().Sign(signed);

        var answer = Single(Protocol.ValidatePurchaseAndroid(Euros, sent, signature, "shop"));

        // The reason text serves as the failure message and so names the row that broke.
        Assert.True(answer.State == "rejected", why);
        Assert.Equal(125000L, UserInventory.Chips(User));
    }

    [Fact]
    public void AStorePurchaseRepeatedUnderAnotherSignature_IsKnownByItsOrder()
    {
        const string Data = "{\"orderId\":\"GPA.7\",\"productId\":\"p1\"}";
        // PKCS #1 v1.5 signing is deterministic: the same key and data give the same signature
        // again. A second key, which the backend is told to trust, is therefore needed to get a
        // different valid signature over the same data.
        using var other = System.Security.Cryptography.RSA.Create(2048);
        Backend.Module<RestModule>().TrustedStoreKeys.Add(other.ExportSubjectPublicKeyInfo());
        var second = Convert.ToBase64String(other.SignData(System.Text.Encoding.UTF8.GetBytes(Data), System.Security.Cryptography.HashAlgorithmName.SHA256, System.Security.Cryptography.RSASignaturePadding.Pkcs1));

        var first = Single(Protocol.ValidatePurchaseAndroid(Euros, Data, Backend.Module<RestModule>().Sign(Data), "shop"));
        var repeated = Single(Protocol.ValidatePurchaseAndroid(Euros, Data, second, "shop"));

        // Both signatures verify, so the repeat can be recognised by its order GPA.7 but not by
        // its signature.
        Assert.Equal(("accepted", "duplicate"), (first.State, repeated.State));
        Assert.Equal(135000L, UserInventory.Chips(User));
    }

    /// <summary>
    /// Each row departs from the issued grant of 500 chips for campaign-1 in exactly one field,
    /// which shows that amount, item and reason must all match.
    /// </summary>
    public static TheoryData<string, int, string, string> UnissuedGrants() => new()
    {
        // item, amount, reason, why refused
        { "chips", 5000, "campaign-1", "an amount the client chose" },
        { "joker", 500, "campaign-1", "another item" },
        { "chips", 500, "campaign-2", "a reason the server never issued" },
    };

    [Theory]
    [MemberData(nameof(UnissuedGrants))]
    public void AGrantTheServerDidNotIssue_IsRejected_AndAddsNothing(string item, int amount, string reason, string why)
    {
        Backend.Module<RestModule>().IssueGrant("campaign-1", "chips", 500);

        var answer = Single(Protocol.GrantShopItem(item, amount, reason));

        Assert.True(answer.state == "rejected", why);
        Assert.Equal(125000L, UserInventory.Chips(User));
    }

    [Fact]
    public void AnIssuedGrant_IsGrantedOnce()
    {
        Backend.Module<RestModule>().IssueGrant("campaign-1", "chips", 500);

        // The array initialiser runs the two calls in order, so the first uses up the grant and
        // the second finds none left.
        var states = new[] { Single(Protocol.GrantShopItem("chips", 500, "campaign-1")), Single(Protocol.GrantShopItem("chips", 500, "campaign-1")) }.Select(a => a.state);

        Assert.Equal(["accepted", "rejected"], states);
        Assert.Equal(125500L, UserInventory.Chips(User));
    }

    [Fact]
    public void AWebBooking_SentAgainWithItsPaymentId_IsAnsweredAgain_AndBookedOnce()
    {
        const string Payload = "{\"payment_id\":\"pay-1\",\"amount\":\"4.99\",\"currency\":\"EUR\",\"signed_request\":\"abc.def\"}";
        // The backend books the first payment but loses its answer, which leaves the client unable
        // to tell whether it was booked.
        Backend.Module<RestModule>().LoseBookingAnswers = 1;

        // Outcome hands back the failure as its second part instead of throwing, so the test can
        // go on and repeat the call.
        var (_, lost) = Outcome(Protocol.ValidatePurchaseWebGL(Payload));
        var again = Single(Protocol.ValidatePurchaseWebGL(Payload));

        Assert.NotNull(lost);
        Assert.True(again.IsAccepted);
        Assert.Equal(135000L, UserInventory.Chips(User));
        // The payment id makes the retry harmless: it is answered as accepted, yet pay-1 is booked
        // once and credited once.
        Assert.Equal(["pay-1"], Backend.Module<RestModule>().Bookings);
    }

    [Fact]
    public void AWebBooking_SendsThePayloadAsItIs()
    {
        const string Payload = "{\"signed_request\":\"abc.def\",\"payment_id\":\"42\"}";

        var answer = Single(Protocol.ValidatePurchaseWebGL(Payload));

        // The payload is already JSON, so it must pass through without being parsed, reordered or
        // quoted again.
        Assert.Equal(Payload, Sent(RestModule.BookingPath).BodyText);
        Assert.True(answer.IsAccepted);
    }

    [Fact]
    public void EveryRequest_CarriesTheContentHeadersAndTheVersion()
    {
        Outcome(Protocol.GrantShopItem("chips", 1, "daily"));

        var sent = Sent(RestModule.GrantPath);
        // No client version asset is registered here, so the version comes from the app's own
        // version with DEV as its build.
        Assert.Equal(("application/json", "application/json", "bel/1.0.0(DEV)"), (sent.Header("Content-Type"), sent.Header("Accept"), sent.Header("X-App-Version")));
    }

    /// <summary>
    /// Fails when the path received no request or more than one, so each use also proves that the
    /// call was posted exactly once.
    /// </summary>
    private Fixtures.Http.RecordedRequest Sent(string path) => Assert.Single(Backend.Requests.To(path));

    private sealed record StoreProduct(string IsoCurrencyCode, decimal LocalizedPrice, string ProductId) : IStoreProduct;
}
