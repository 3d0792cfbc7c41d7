using Newtonsoft.Json;

namespace Vuzizo.Backend.Rest;

/// <summary>The social network's successful payment dialog; its transaction is the payment's id.</summary>
public class FacebookPurchaseResponse : PurchaseResponse
{
    public string? CallbackId;

    public string? callback_id;

    public FacebookPurchaseResponseRepsonse? response;

    [JsonIgnore]
    public FacebookPurchaseResponseRepsonse? Response => response;

    /// <summary><c>response.payment_id</c>; none without the payment part, which setting it creates.</summary>
    [JsonIgnore]
    public override string? TransactionId
    {
        get => response?.payment_id;
        set => (response ??= new FacebookPurchaseResponseRepsonse()).payment_id = value;
    }
}
