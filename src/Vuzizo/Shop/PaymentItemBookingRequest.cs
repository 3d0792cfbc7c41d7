using System.Collections;
using Engine.Routines;
using Newtonsoft.Json.Linq;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;

namespace Vuzizo.Shop;

/// <summary>
/// Books an item through the backend's administrative inventory endpoint: one PUT of the item and amount as JSON,
/// with the development credential. Only a development build with a credential, over https, to the development
/// backend's host sends it (<see cref="DevToken"/>); anything else fails at once, naming why.
/// </summary>
public sealed class PaymentItemBookingRequest : IPaymentItemBooking
{
    public const string Path = "social/rest/bel/beast/users/";

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly IRuntimeConfigService _config;
    private readonly ILocalStorageManager _storage;
    private readonly DevToken _token;
    private readonly WebRequest.Factory.IRoutineBased _requests;
    private readonly IRoutineHost _routines;

    public PaymentItemBookingRequest(IRuntimeConfigService config, ILocalStorageManager storage, DevToken token, WebRequest.Factory.IRoutineBased requests, IRoutineHost routines)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(token);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(routines);
        _config = config;
        _storage = storage;
        _token = token;
        _requests = requests;
        _routines = routines;
    }

    /// <summary>The endpoint for the player: the backend's host, the path, the player's id escaped as one path segment.</summary>
    public static string UrlOf(string baseUrl, string pelorinId) =>
        "https://" + baseUrl + "/" + Path + Uri.EscapeDataString(pelorinId) + "/features/inventory/itemBooking";

    public void Book(string itemName, long amount, Action<string> onDone)
    {
        ArgumentNullException.ThrowIfNull(itemName);
        ArgumentNullException.ThrowIfNull(onDone);
        var config = _config.CurrentConfig;
        var preference = _storage.Preference;
        if (config is null || string.IsNullOrEmpty(preference.PelorinId))
        {
            onDone("no backend configuration or player id yet");
            return;
        }

        var url = UrlOf(config.baseUrl.TrimEnd('/'), preference.PelorinId);
        if (!_token.TryGetAuthorization(new Uri(url), preference.GetSelectedEnvironment(), config, out var authorization))
        {
            onDone("no development credential for " + new Uri(url).Host);
            return;
        }

        var request = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithMethod(WebRequest.Specification.MethodType.Put)
            .WithBody(new JObject { ["toBeBookedItems"] = itemName, ["amount"] = amount }.ToString(Newtonsoft.Json.Formatting.None))
            .WithHeader("Content-Type", "application/json")
            .WithHeader("Authorization", authorization)
            .WithTimeout(Timeout);
        _routines.StartRoutine(Send(request, onDone));
    }

    private IEnumerator Send(WebRequest.Specification specification, Action<string> onDone)
    {
        using var request = _requests.Create(specification);
        yield return request.Send();
        onDone(request.Response is { Success: true } ? string.Empty : request.Response?.ErrorMessage ?? "no answer");
    }
}
