/*
 * Holds the payment fields under the names the JSON uses, amount and quantity staying unparsed
 * text; FacebookPurchaseResponse reads and writes payment_id as its transaction id, and the
 * properties return the fields unchanged.
 */
namespace Vuzizo.Backend.Rest;

/// <summary>The payment part of the social network's successful payment dialog.</summary>
public class FacebookPurchaseResponseRepsonse
{
    public string? payment_id;

    public string? amount;

    public string? currency;

    public string? quantity;

    public string? request_id;

    public string? status;

    public string? signed_request;

    public string? TransactionId => payment_id;

    public string? Price => amount;

    public string? Currency => currency;

    public string? Quantity => quantity;

    public string? RequestId => request_id;

    public string? Status => status;

    public string? SignedRequest => signed_request;
}
