namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to an Android purchase receipt.</summary>
public class ReceiptAndroidResponse : IReceiptResponse
{
    public int balance = -1;

    public string? state;

    /// <summary>The state, in lower case, is "accepted".</summary>
    public bool Accepted => state?.ToLowerInvariant() == "accepted";

    public int ChipsBalance => balance;
}
