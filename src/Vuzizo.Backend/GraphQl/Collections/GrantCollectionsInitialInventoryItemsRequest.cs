/*
 * Carries the mutation that grants the starting goods; it has no variables, so a new instance can
 * be sent.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Grants the current album's starting goods.</summary>
public class GrantCollectionsInitialInventoryItemsRequest
{
    public const string Document =
        "mutation { grantCollectionsInitialInventoryItems { grantedItems { item { name amount clientConfig } changeAmount } status } } ";

    public string query = Document;
}
