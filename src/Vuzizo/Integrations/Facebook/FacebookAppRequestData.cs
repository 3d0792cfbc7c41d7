using Newtonsoft.Json;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Integrations.Facebook;

/// <summary>The content of a Facebook app request: its message, its data text and its recipients.</summary>
public sealed class FacebookAppRequestData
{
    public const string GiftingDescriptionKey = "gifting.description";

    public string Message { get; set; } = string.Empty;

    public string Data { get; set; } = string.Empty;

    public List<string> To { get; set; } = [];

    /// <summary>
    /// The request that sends a gift of <paramref name="giftType"/> to <paramref name="to"/>: the localized gifting text
    /// and the data {"item":"TYPE", "type":"gift"}, with ,"plId":"id" before the brace when the sender's id is known.
    /// </summary>
    public static FacebookAppRequestData GiftingRequest(IEnumerable<string> to, string giftType, string? pelorinId, ILocalizationManager localization)
    {
        ArgumentNullException.ThrowIfNull(to);
        ArgumentNullException.ThrowIfNull(localization);
        var data = "{\"item\":" + JsonConvert.ToString((giftType ?? string.Empty).ToUpperInvariant()) + ", \"type\":\"gift\"";
        if (!string.IsNullOrEmpty(pelorinId))
        {
            data += ",\"plId\":" + JsonConvert.ToString(pelorinId);
        }

        return new FacebookAppRequestData { Message = localization.GetLocalized(GiftingDescriptionKey), Data = data + "}", To = [.. to] };
    }
}
