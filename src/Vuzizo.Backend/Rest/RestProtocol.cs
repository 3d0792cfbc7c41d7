using System.Globalization;
using Engine.Injection;
using Framework.Communication.V1;
using Vuzizo.Backend.RestResponse;

namespace Vuzizo.Backend.Rest;

/// <summary>
/// The game's operations on its REST endpoints: shop grants, the mission screen event and the validation of store
/// receipts and web bookings. Each builds one request (POST, 2 retries, authenticated) whose body the JSON writer
/// writes, so that no value can change its structure, and queues it on the REST service.
/// </summary>
public sealed class RestProtocol
{
    /// <summary>
    /// The content headers of every request; the REST service adds its version header to this shared dictionary,
    /// always with the same value.
    /// </summary>
    public static readonly Dictionary<string, string> JsonContentHeaders = new(StringComparer.Ordinal)
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };

    [Inject]
    private Lazy<IRestService> _restService = null!;

    /// <summary>The container's constructor: the REST service comes through the injected field, reached at first use.</summary>
    [Inject]
    public RestProtocol()
    {
    }

    public RestProtocol(IRestService restService)
    {
        ArgumentNullException.ThrowIfNull(restService);
        _restService = new Lazy<IRestService>(restService);
    }

    /// <summary>Grants <paramref name="amount"/> of a shop item for <paramref name="reason"/>: a one-element array of name, amount and reason.</summary>
    public IObservable<BuyItemResponse> GrantShopItem(string? itemName, int amount, string? reason) =>
        Send<BuyItemResponse>("shop/v3/grant", body => body
            .StartArray()
            .StartObject().Text("name", itemName).Number("amount", amount).Text("reason", reason).EndObject()
            .EndArray());

    /// <summary>Reports that a mission-relevant screen opened; the answer is passed on as its text.</summary>
    public IObservable<string> SendMissionOpenScreenEvent(string? location) =>
        Send<string>("missions/clientEvent", body => body
            .StartObject()
            .Text("event", "open_screen")
            .Key("params").StartObject().Text("location", location).EndObject()
            .EndObject());

    public IObservable<PurchaseValidationResponse> ValidatePurchaseAmazon(IStoreProduct product, string? userId, string? receiptId, bool isSandbox, string? source)
    {
        ArgumentNullException.ThrowIfNull(product);
        return Send<PurchaseValidationResponse>("payment/amazon/v1/receipt", body => Tracked(body
            .StartObject()
            .Text("amazonUserId", userId)
            .Text("receiptId", receiptId)
            .Text("testReceipt", isSandbox ? "true" : "false")
            .Text("currencyName", product.IsoCurrencyCode)
            .Text("currencyPrice", Price(product)), source));
    }

    /// <summary>Validates a Google Play purchase; <paramref name="payload"/> is the store's purchase data, sent as a JSON string.</summary>
    public IObservable<PurchaseValidationResponse> ValidatePurchaseAndroid(IStoreProduct product, string? payload, string? signature, string? source)
    {
        ArgumentNullException.ThrowIfNull(product);
        return Send<PurchaseValidationResponse>("payment/android/v3/receipt", body => Tracked(body
            .StartObject()
            .Text("inappPurchaseData", payload)
            .Text("inappDataSignature", signature)
            .Text("currencyName", product.IsoCurrencyCode)
            .Text("currencyPrice", Price(product)), source));
    }

    public IObservable<PurchaseValidationResponse> ValidatePurchaseIOS(IStoreProduct product, string? receiptData, string? source)
    {
        ArgumentNullException.ThrowIfNull(product);
        return Send<PurchaseValidationResponse>("payment/ios/v3/receipt", body => Tracked(body
            .StartObject()
            .Text("receiptData", receiptData)
            .Text("currency", product.IsoCurrencyCode)
            .Key("prices").StartObject().Text(product.ProductId, Price(product)).EndObject(), source));
    }

    /// <summary>Books a web-store payment; <paramref name="payload"/> is the web store's own JSON and goes as it is.</summary>
    public IObservable<PurchaseValidationResponse> ValidatePurchaseWebGL(string? payload) =>
        _restService.Value.MakeRequest<PurchaseValidationResponse>(NewRequest("fbc/v3/book", payload ?? string.Empty));

    // The price in the store's currency, with a point and the decimal's own digits, whatever the player's culture.
    private static string Price(IStoreProduct product) => product.LocalizedPrice.ToString(CultureInfo.InvariantCulture);

    private static JsonBody Tracked(JsonBody body, string? source) =>
        body.Key("clientTrackingProperties").StartObject().Text("payment_source", source).EndObject().EndObject();

    private IObservable<T> Send<T>(string path, Action<JsonBody> write)
    {
        using var body = new JsonBody();
        write(body);
        return _restService.Value.MakeRequest<T>(NewRequest(path, body.ToString()));
    }

    private static Request NewRequest(string path, string body) => new()
    {
        url = path,
        body = body,
        headers = JsonContentHeaders,
    };
}
