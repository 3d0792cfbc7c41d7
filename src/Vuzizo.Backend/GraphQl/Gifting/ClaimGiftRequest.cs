/*
 * Pairs the gift-claiming mutation with its variables; fromUid starts null but is declared
 * String!, so set the sender first.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Claims the gift a buddy sent.</summary>
public class ClaimGiftRequest
{
    public const string Document =
        "mutation($fromUid:String!) {giftAccept(fromUid:$fromUid) {acceptedLimit {current max resetTs }acceptedFrom {result goodsUpdates {changeAmount item {amount clientConfig name type }}}}}";

    public string query = Document;

    public ClaimGiftRequestVariables variables = new();
}
