using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of granting the album's starting goods.</summary>
public class GrantCollectionsInitialInventoryItemsData
{
    public GrantCollectionsInitialInventoryItems? grantCollectionsInitialInventoryItems;
}
