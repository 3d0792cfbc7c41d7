namespace Vuzizo.Backend.Rest;

/// <summary>A good and its new balance.</summary>
public class PurchaseValidationResponseGood
{
    public string? name;

    public long amount;

    public long balance;

    public string? Name => name;

    public long Amount => amount;

    public long Balance => balance;
}
