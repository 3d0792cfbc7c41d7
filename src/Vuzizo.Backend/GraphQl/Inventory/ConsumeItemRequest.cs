/*
 * Pairs a fixed mutation with its variables; $items may not be null, and the variables start with
 * an empty array.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Consumes inventory items.</summary>
public class ConsumeItemRequest
{
    public const string Document =
        "mutation($items:[ItemMutationType]!) {consumeItems(items:$items) {status updatedItem {changeAmount item {active {status }amount name clientConfig type expireTs }}}}";

    public string query = Document;

    public ConsumeItemRequestVariables variables = new();
}
