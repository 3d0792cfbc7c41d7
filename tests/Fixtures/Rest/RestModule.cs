using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Fixtures.Rest;

/// <summary>
/// The game's REST endpoints under "/social/rest/bel/", on the GraphQL endpoint's player (<see cref="GraphQlModule.User"/>),
/// 401 without an "Authorization" header and 400 for a body that is not the endpoint's JSON:
/// <list type="bullet">
/// <item>"shop/v3/grant": an array of name, amount and reason; the server grants only what it issued: each reason must
/// name a grant of <see cref="IssueGrant"/> with the same item and amount, not granted before. Each grant is added to
/// the inventory and answered with the new balances, "accepted", and the chips; refused ("rejected", nothing added)
/// while <see cref="RefuseGrants"/> is set, for an amount below 1, and for a reason, item or amount the server did not
/// issue (a client-chosen amount).</item>
/// <item>"missions/clientEvent": the screen event is recorded (<see cref="ScreenEvents"/>) and answered
/// {"status":"SUCCESS"}.</item>
/// <item>"payment/amazon/v1/receipt", "payment/android/v3/receipt", "payment/ios/v3/receipt", "fbc/v3/book": the
/// receipt's goods (<see cref="ProductGoods"/> by product, else the shop goods of the product in the player's shop, else
/// <see cref="DefaultGoods"/>) are credited and answered "accepted" with the price in euros, the goods updates and one
/// transaction; a receipt in <see cref="RefusedReceipts"/> is "rejected", and one already validated "duplicate". Google
/// Play's purchase data must carry a signature of a store key the server trusts (<see cref="Sign"/>'s own, or one of
/// <see cref="TrustedStoreKeys"/>); a forged one is "rejected", and a repeat is known by the order id. A web booking is
/// known by its payment id: sent again, it is answered as the first time and booked once.</item>
/// </list>
/// Scripted answers on these paths win (409, 500, delays).
/// </summary>
public sealed class RestModule : IFixtureModule
{
    public const string Prefix = "/social/rest/bel/";
    public const string GrantPath = Prefix + "shop/v3/grant";
    public const string MissionEventPath = Prefix + "missions/clientEvent";
    public const string AmazonPath = Prefix + "payment/amazon/v1/receipt";
    public const string AndroidPath = Prefix + "payment/android/v3/receipt";
    public const string ApplePath = Prefix + "payment/ios/v3/receipt";
    public const string BookingPath = Prefix + "fbc/v3/book";

    private readonly ConcurrentQueue<JObject> _grants = new();
    private readonly ConcurrentQueue<JObject> _screenEvents = new();
    private readonly ConcurrentDictionary<string, bool> _validated = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (string Item, long Amount)> _issuedGrants = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, JObject> _bookings = new(StringComparer.Ordinal);
    private readonly RSA _storeKey = RSA.Create(2048);
    private BackendFixture? _fixture;

    /// <summary>Every grant the endpoint answered "accepted", in arrival order.</summary>
    public IReadOnlyList<JObject> Grants => [.. _grants];

    public IReadOnlyList<JObject> ScreenEvents => [.. _screenEvents];

    /// <summary>While set, every grant is refused.</summary>
    public bool RefuseGrants { get; set; }

    /// <summary>Receipt ids (Amazon), signatures (Google Play), receipt data (Apple) or bookings the backend refuses.</summary>
    public ConcurrentDictionary<string, bool> RefusedReceipts { get; } = new(StringComparer.Ordinal);

    /// <summary>What a product credits, by product id.</summary>
    public ConcurrentDictionary<string, (string Item, long Amount)> ProductGoods { get; } = new(StringComparer.Ordinal);

    /// <summary>What a receipt without a known product credits.</summary>
    public (string Item, long Amount) DefaultGoods { get; set; } = ("chips", 10_000);

    /// <summary>Euros per unit of each currency; a currency not listed counts one for one.</summary>
    public ConcurrentDictionary<string, double> EuroRates { get; } = new(StringComparer.Ordinal) { ["USD"] = 0.9 };

    /// <summary>Public keys (SubjectPublicKeyInfo) of stores whose signed purchase data the server accepts, besides its own.</summary>
    public ConcurrentBag<byte[]> TrustedStoreKeys { get; } = [];

    /// <summary>Web bookings whose answer is lost after booking (the backend booked them; the client sees a 500).</summary>
    public int LoseBookingAnswers { get; set; }

    /// <summary>Every web booking the server booked, by payment id.</summary>
    public IReadOnlyCollection<string> Bookings => [.. _bookings.Keys];

    /// <summary>Lets the client grant <paramref name="amount"/> of <paramref name="item"/> once, for the reason <paramref name="reason"/> (a campaign, a message).</summary>
    public void IssueGrant(string reason, string item, long amount) => _issuedGrants[reason] = (item, amount);

    /// <summary>Signs Google Play purchase data with the store key this server trusts, as the store does.</summary>
    public string Sign(string purchaseData) =>
        Convert.ToBase64String(_storeKey.SignData(Encoding.UTF8.GetBytes(purchaseData), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));

    private FixtureUser User => _fixture!.Module<GraphQlModule>().User;

    public void Reset()
    {
        _grants.Clear();
        _screenEvents.Clear();
        _validated.Clear();
        _issuedGrants.Clear();
        _bookings.Clear();
        RefuseGrants = false;
        RefusedReceipts.Clear();
        ProductGoods.Clear();
        DefaultGoods = ("chips", 10_000);
        EuroRates.Clear();
        EuroRates["USD"] = 0.9;
        TrustedStoreKeys.Clear();
        LoseBookingAnswers = 0;
    }

    public void Map(WebApplication app, BackendFixture fixture)
    {
        _fixture = fixture;
        app.MapPost(GrantPath, context => ServeAsync(context, Grant));
        app.MapPost(MissionEventPath, context => ServeAsync(context, body =>
        {
            _screenEvents.Enqueue((JObject)body);
            return new JObject { ["status"] = "SUCCESS" };
        }));
        app.MapPost(AmazonPath, context => ServeAsync(context, body => Validate(
            (string?)body["receiptId"], null, (string?)body["currencyName"], (string?)body["currencyPrice"], (string?)body["testReceipt"] == "true")));
        app.MapPost(AndroidPath, context => ServeAsync(context, body => ValidatePlay(
            (string?)body["inappPurchaseData"], (string?)body["inappDataSignature"], (string?)body["currencyName"], (string?)body["currencyPrice"])));
        app.MapPost(ApplePath, context => ServeAsync(context, body =>
        {
            var price = (body["prices"] as JObject)?.Properties().FirstOrDefault();
            return Validate((string?)body["receiptData"], price?.Name, (string?)body["currency"], (string?)price?.Value, false);
        }));
        app.MapPost(BookingPath, context => ServeAsync(context, Book));
    }

    private async Task ServeAsync(HttpContext context, Func<JToken, JToken?> answer)
    {
        if (context.Request.Headers.Authorization.ToString().Length == 0)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        JToken body;
        try
        {
            body = JToken.Parse(await new StreamReader(context.Request.Body).ReadToEndAsync());
        }
        catch (JsonReaderException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        JToken? result;
        try
        {
            lock (User.Gate)
            {
                result = answer(body);
            }
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or NullReferenceException or ArgumentException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        if (result is null)
        {
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(result.ToString(Formatting.None));
    }

    private JObject Grant(JToken body)
    {
        var grants = ((JArray)body).Cast<JObject>().ToList();
        if (RefuseGrants || grants.Count == 0 || grants.Any(g => g.Value<long>("amount") < 1 || string.IsNullOrEmpty((string?)g["name"]) || !Issued(g)))
        {
            return new JObject { ["goods"] = new JArray(), ["state"] = "rejected", ["receipt"] = new JObject { ["currency"] = "chips", ["balance"] = -1 } };
        }

        var goods = new JArray();
        foreach (var grant in grants)
        {
            _issuedGrants.TryRemove((string)grant["reason"]!, out _);
            var item = UserInventory.AddItem(User, (string)grant["name"]!, grant.Value<long>("amount"));
            goods.Add(new JObject { ["name"] = item["name"], ["balance"] = item["amount"] });
            _grants.Enqueue(grant);
        }

        return new JObject { ["goods"] = goods, ["state"] = "accepted", ["receipt"] = new JObject { ["currency"] = "chips", ["balance"] = UserInventory.Chips(User) } };
    }

    // Only what the server issued, exactly: the reason names the grant, whose item and amount the client cannot choose.
    private bool Issued(JObject grant) =>
        ((string?)grant["reason"] is { } reason && _issuedGrants.TryGetValue(reason, out var issued)
         && issued.Item == (string?)grant["name"] && issued.Amount == grant.Value<long>("amount"))
        || Fixtures.GraphQl.Operations.InboxRewards.TryRedeem(User, (string?)grant["reason"], (string?)grant["name"], grant.Value<long>("amount"));

    // Google Play's purchase data is believed only with a valid signature of a trusted store key; a repeat is known by its order id.
    private JObject ValidatePlay(string? purchaseData, string? signature, string? currency, string? price)
    {
        if (purchaseData is null || signature is null || !Signed(purchaseData, signature))
        {
            return new JObject { ["state"] = "rejected" };
        }

        var data = ParseObject(purchaseData);
        var receipt = RefusedReceipts.ContainsKey(signature) ? signature : (string?)data?["orderId"] ?? signature;
        return Validate(receipt, (string?)data?["productId"], currency, price, false);
    }

    private bool Signed(string purchaseData, string signature)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(signature);
        }
        catch (FormatException)
        {
            return false;
        }

        var data = Encoding.UTF8.GetBytes(purchaseData);
        if (_storeKey.VerifyData(data, bytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1))
        {
            return true;
        }

        foreach (var key in TrustedStoreKeys)
        {
            using var trusted = RSA.Create();
            trusted.ImportSubjectPublicKeyInfo(key, out _);
            if (trusted.VerifyData(data, bytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1))
            {
                return true;
            }
        }

        return false;
    }

    // A booking sent again (same payment id) is answered as the first time and booked once.
    private JObject? Book(JToken body)
    {
        var paymentId = (string?)body["payment_id"] ?? body.ToString(Formatting.None);
        if (!_bookings.TryGetValue(paymentId, out var answer))
        {
            answer = Validate(body.ToString(Formatting.None), null, "EUR", (string?)body["amount"], false);
            if (answer.Value<string>("state") == "accepted")
            {
                _bookings[paymentId] = answer;
            }
        }

        if (LoseBookingAnswers > 0)
        {
            LoseBookingAnswers--;
            return null;
        }

        return (JObject)answer.DeepClone();
    }

    private JObject Validate(string? receipt, string? productId, string? currency, string? price, bool test)
    {
        if (string.IsNullOrEmpty(receipt) || RefusedReceipts.ContainsKey(receipt))
        {
            return new JObject { ["state"] = "rejected" };
        }

        if (!_validated.TryAdd(receipt, true))
        {
            return new JObject { ["state"] = "duplicate" };
        }

        List<(string Item, long Amount)> granted = productId is not null && ProductGoods.TryGetValue(productId, out var goods) ? [goods]
            : CatalogueGoods(productId) is { Count: > 0 } listed ? listed
            : [DefaultGoods];
        var updates = granted.Select(good => UserInventory.Grant(User, good.Item, good.Amount)).ToList();
        var (item, amount) = granted[0];
        var update = updates[0];
        var paid = double.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
        var euros = new JObject { ["priceEur"] = Math.Round(paid * EuroRates.GetValueOrDefault(currency ?? string.Empty, 1.0), 2) };
        return new JObject
        {
            ["testPayment"] = test,
            ["billingCurrencyConversionInfo"] = euros,
            ["goodsUpdates"] = new JArray(updates),
            ["receipt"] = new JObject { ["balance"] = UserInventory.Chips(User), ["currency"] = "chips" },
            ["transactions"] = new JArray(new JObject
            {
                ["id"] = "tx-" + _validated.Count.ToString(CultureInfo.InvariantCulture),
                ["plTransaction"] = new JObject
                {
                    ["billingCurrencyConversionInfo"] = euros.DeepClone(),
                    ["goodsUpdates"] = new JArray(updates.Select(u => u.DeepClone())),
                    ["goods"] = new JObject { ["name"] = item, ["amount"] = amount, ["balance"] = update["item"]!["amount"] },
                },
            }),
            ["state"] = "accepted",
        };
    }

    // What the player's shop says the product grants: the server's catalogue, not the client, decides.
    private List<(string Item, long Amount)> CatalogueGoods(string? productId) =>
        productId is null ? [] : [.. (User.Me["shop"] as JArray ?? [])
            .SelectMany(category => category["shopPackages"] as JArray ?? [])
            .SelectMany(package => package["purchasables"] as JArray ?? [])
            .Where(p => (string?)p["productId"] == productId)
            .Take(1)
            .SelectMany(p => p["shopGoods"] as JArray ?? [])
            .Select(good => ((string)good["itemName"]!, good.Value<long>("amount")))];

    // Google Play's purchase data is a JSON text of its own, naming the product and the order.
    private static JObject? ParseObject(string purchaseData)
    {
        try
        {
            return JObject.Parse(purchaseData);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
