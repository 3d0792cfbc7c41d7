namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the items' new marks.</summary>
public class RemoveCollectionItemsNewTagRequest
{
    public const string Document =
        "mutation { removeCollectionsItemsNewTag {status } }";

    public string query = Document;
}
