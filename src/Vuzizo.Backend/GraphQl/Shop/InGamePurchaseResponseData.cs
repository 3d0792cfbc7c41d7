namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of an in-game purchase.</summary>
public class InGamePurchaseResponseData
{
    public InGamePurchaseResponsePurchase? ingamePurchase;
}
