/*
 * Pairs a fixed mutation with a variables object, whose name ActivateItemProcess fills in before
 * it sends the request.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Activates an inventory item.</summary>
public class ActivateItemRequest
{
    public const string Document =
        "mutation($name:String) {activateItem(name:$name) {status activated {active {status }amount name clientConfig type expireTs }}}";

    public string query = Document;

    public ActivateItemRequestVariables variables = new();
}
