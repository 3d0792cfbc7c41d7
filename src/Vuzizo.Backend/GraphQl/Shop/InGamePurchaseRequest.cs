/*
 * Pairs the purchase mutation with the variables that InGamePurchaseProcess fills in before
 * sending.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Buys a catalogue product with in-game currency.</summary>
public class InGamePurchaseRequest
{
    /// <summary>
    /// Keep state in the selection: InGamePurchaseProcess accepts an answer only when its state is
    /// non-empty.
    /// </summary>
    public const string Document =
        "mutation($productId:String!, $consumeDirectly:Boolean) {ingamePurchase(productId:$productId, consumeDirectly:$consumeDirectly) {state receipt {balance currency }goodsUpdates {changeAmount item {amount clientConfig name type }}}}";

    public string query = Document;

    public InGamePurchaseRequestVariables variables = new();
}
