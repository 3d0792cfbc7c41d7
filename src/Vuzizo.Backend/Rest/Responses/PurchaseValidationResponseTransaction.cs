namespace Vuzizo.Backend.Rest;

/// <summary>One store transaction of a validated purchase.</summary>
public class PurchaseValidationResponseTransaction
{
    public string? id;

    public PurchaseValidationResponseTransactionData? plTransaction;

    public string? Id => id;

    public PurchaseValidationResponseTransactionData? Data => plTransaction;
}
