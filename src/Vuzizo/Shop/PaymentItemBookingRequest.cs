using Newtonsoft.Json.Linq;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Configuration;

namespace Vuzizo.Shop;

/// <summary>Books an item through the backend's administrative inventory endpoint: one PUT of the item and amount, as a development request.</summary>
public sealed class PaymentItemBookingRequest : IPaymentItemBooking
{
    public const string Path = "social/rest/bel/beast/users/";

    private readonly DevelopmentBackendRequest _request;

    public PaymentItemBookingRequest(DevelopmentBackendRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        _request = request;
    }

    /// <summary>The endpoint for the player: the backend's host, the path, the player's id escaped as one path segment.</summary>
    public static string UrlOf(string baseUrl, string pelorinId) =>
        "https://" + baseUrl + "/" + Path + Uri.EscapeDataString(pelorinId) + "/features/inventory/itemBooking";

    public void Book(string itemName, long amount, Action<string> onDone)
    {
        ArgumentNullException.ThrowIfNull(itemName);
        _request.Send(UrlOf, WebRequest.Specification.MethodType.Put,
            new JObject { ["toBeBookedItems"] = itemName, ["amount"] = amount }.ToString(Newtonsoft.Json.Formatting.None), onDone);
    }
}
