namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of an in-game purchase.</summary>
public class InGamePurchaseRequestVariables
{
    public string? productId;

    /// <summary>The bought goods are consumed at once.</summary>
    public bool consumeDirectly;
}
