namespace Vuzizo.Backend.Synchronisation;

/// <summary>The answer to clearing the items' new mark.</summary>
public class RemoveCollectionItemsNewTagResult
{
    public string? status;
}
