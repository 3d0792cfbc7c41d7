namespace Vuzizo.Backend.RestResponse;

/// <summary>The currency a purchase was paid with and its new balance.</summary>
public class ItemReceiptResponse
{
    /// <summary>The currency item paid with.</summary>
    public string? currency;

    /// <summary>-1 when no balance was reported.</summary>
    public int balance = -1;

    public string? Currency => currency;

    public int Balance => balance;
}
