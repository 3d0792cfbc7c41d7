namespace Vuzizo.Backend.Rest;

/// <summary>The result of a successful payment dialog of the web store.</summary>
public class PurchaseResponse : Response
{
    public virtual string? TransactionId { get; set; }
}
