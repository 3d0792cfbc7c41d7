using Newtonsoft.Json;

namespace Vuzizo.Backend.Rest;

/// <summary>The social network's failed payment dialog; its code and message are those of the error part.</summary>
public class FacebookPurchaseErrorResponse : PurchaseErrorResponse
{
    public string? callback_id;

    public FacebookPurchaseErrorResponseResponse? response;

    [JsonIgnore]
    public FacebookPurchaseErrorResponseResponse? Response => response;

    [JsonIgnore]
    public string? CallbackId => callback_id;

    /// <summary><c>response.error_code</c>; 0 without the error part, which setting it creates.</summary>
    [JsonIgnore]
    public override long Code
    {
        get => response?.error_code ?? 0;
        set => (response ??= new FacebookPurchaseErrorResponseResponse()).error_code = value;
    }

    /// <summary><c>response.error_message</c>; none without the error part, which setting it creates.</summary>
    [JsonIgnore]
    public override string? Message
    {
        get => response?.error_message;
        set => (response ??= new FacebookPurchaseErrorResponseResponse()).error_message = value;
    }
}
