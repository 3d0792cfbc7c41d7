namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to an in-game purchase.</summary>
public class InGamePurchaseResponse
{
    public InGamePurchaseResponseData? data;
}
