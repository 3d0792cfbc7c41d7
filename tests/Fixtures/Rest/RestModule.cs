using System.Collections.Concurrent;
using System.Globalization;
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
/// <item>"shop/v3/grant": an array of name, amount and reason; each grant is added to the inventory and answered
/// with the new balances, "accepted", and the chips; refused ("rejected", nothing added) while <see cref="RefuseGrants"/>
/// is set or for an amount below 1.</item>
/// <item>"missions/clientEvent": the screen event is recorded (<see cref="ScreenEvents"/>) and answered
/// {"status":"SUCCESS"}.</item>
/// <item>"payment/amazon/v1/receipt", "payment/android/v3/receipt", "payment/ios/v3/receipt", "fbc/v3/book": the
/// receipt's goods (<see cref="ProductGoods"/> by product, else <see cref="DefaultGoods"/>) are credited and answered
/// "accepted" with the price in euros, the goods updates and one transaction; a receipt in
/// <see cref="RefusedReceipts"/> is "rejected", and one already validated "duplicate".</item>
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

    private FixtureUser User => _fixture!.Module<GraphQlModule>().User;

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
        app.MapPost(AndroidPath, context => ServeAsync(context, body => Validate(
            (string?)body["inappDataSignature"], ProductOf((string?)body["inappPurchaseData"]), (string?)body["currencyName"], (string?)body["currencyPrice"], false)));
        app.MapPost(ApplePath, context => ServeAsync(context, body =>
        {
            var price = (body["prices"] as JObject)?.Properties().FirstOrDefault();
            return Validate((string?)body["receiptData"], price?.Name, (string?)body["currency"], (string?)price?.Value, false);
        }));
        app.MapPost(BookingPath, context => ServeAsync(context, body => Validate(body.ToString(Formatting.None), null, "EUR", null, false)));
    }

    private async Task ServeAsync(HttpContext context, Func<JToken, JToken> answer)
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

        JToken result;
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

        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(result.ToString(Formatting.None));
    }

    private JObject Grant(JToken body)
    {
        var grants = ((JArray)body).Cast<JObject>().ToList();
        if (RefuseGrants || grants.Count == 0 || grants.Any(g => g.Value<long>("amount") < 1 || string.IsNullOrEmpty((string?)g["name"])))
        {
            return new JObject { ["goods"] = new JArray(), ["state"] = "rejected", ["receipt"] = new JObject { ["currency"] = "chips", ["balance"] = -1 } };
        }

        var goods = new JArray();
        foreach (var grant in grants)
        {
            var item = UserInventory.AddItem(User, (string)grant["name"]!, grant.Value<long>("amount"));
            goods.Add(new JObject { ["name"] = item["name"], ["balance"] = item["amount"] });
            _grants.Enqueue(grant);
        }

        return new JObject { ["goods"] = goods, ["state"] = "accepted", ["receipt"] = new JObject { ["currency"] = "chips", ["balance"] = UserInventory.Chips(User) } };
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

        var (item, amount) = productId is not null && ProductGoods.TryGetValue(productId, out var goods) ? goods : DefaultGoods;
        var update = UserInventory.Grant(User, item, amount);
        var paid = double.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
        var euros = new JObject { ["priceEur"] = Math.Round(paid * EuroRates.GetValueOrDefault(currency ?? string.Empty, 1.0), 2) };
        return new JObject
        {
            ["testPayment"] = test,
            ["billingCurrencyConversionInfo"] = euros,
            ["goodsUpdates"] = new JArray(update),
            ["receipt"] = new JObject { ["balance"] = UserInventory.Chips(User), ["currency"] = "chips" },
            ["transactions"] = new JArray(new JObject
            {
                ["id"] = "tx-" + _validated.Count.ToString(CultureInfo.InvariantCulture),
                ["plTransaction"] = new JObject
                {
                    ["billingCurrencyConversionInfo"] = euros.DeepClone(),
                    ["goodsUpdates"] = new JArray(update.DeepClone()),
                    ["goods"] = new JObject { ["name"] = item, ["amount"] = amount, ["balance"] = update["item"]!["amount"] },
                },
            }),
            ["state"] = "accepted",
        };
    }

    // Google Play's purchase data is a JSON text of its own, naming the product.
    private static string? ProductOf(string? purchaseData)
    {
        try
        {
            return purchaseData is null ? null : (string?)JObject.Parse(purchaseData)["productId"];
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
