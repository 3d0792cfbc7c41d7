namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to granting the album's starting goods.</summary>
public class GrantCollectionsInitialInventoryItemsResponse
{
    public GrantCollectionsInitialInventoryItemsData? data;
}
