using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of clearing the items' new marks.</summary>
public class RemoveCollectionItemsNewTagData
{
    public RemoveCollectionItemsNewTagResult? removeCollectionsItemsNewTag;
}
