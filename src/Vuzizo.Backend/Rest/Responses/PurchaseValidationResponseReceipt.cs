namespace Vuzizo.Backend.Rest;

/// <summary>The currency balance a validated purchase left.</summary>
public class PurchaseValidationResponseReceipt
{
    /// <summary>-1 when the answer reports none.</summary>
    public int balance = -1;

    public string? currency;

    public int Balance => balance;

    public string? Currency => currency;
}
