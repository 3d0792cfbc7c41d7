/*
 * Pairs the gift-sending mutation with its receivers; the list may be empty but, being [String]!,
 * not null.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Sends gifts to buddies.</summary>
public class SendGiftsRequest
{
    public const string Document =
        "mutation($toUids:[String]!) {giftSend(toUids:$toUids) {sentLimit {current max resetTs }sentTo {result userId }}}";

    public string query = Document;

    public SendGiftsRequestVariables variables = new();
}
