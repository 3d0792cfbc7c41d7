namespace Vuzizo.Backend.Rest;

/// <summary>The error part of the social network's failed payment dialog.</summary>
public class FacebookPurchaseErrorResponseResponse
{
    public long error_code;

    public string? error_message;

    public long ErrorCode => error_code;

    public string? ErrorMessage => error_message;
}
