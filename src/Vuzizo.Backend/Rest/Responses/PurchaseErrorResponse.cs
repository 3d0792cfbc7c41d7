namespace Vuzizo.Backend.Rest;

/// <summary>The result of a failed payment dialog of the web store.</summary>
public class PurchaseErrorResponse : Response
{
    public virtual long Code { get; set; }

    public virtual string? Message { get; set; }
}
