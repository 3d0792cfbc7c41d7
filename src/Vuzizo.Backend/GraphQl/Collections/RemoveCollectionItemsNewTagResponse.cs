namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to clearing the items' new marks.</summary>
public class RemoveCollectionItemsNewTagResponse
{
    public RemoveCollectionItemsNewTagData? data;
}
