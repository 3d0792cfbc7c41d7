namespace Vuzizo.Backend.Synchronisation;

/// <summary>The body of the pushed notification that a collection pack was granted.</summary>
public class TryGrantCollectionsPackResponse
{
    public TryGrantCollectionsPackResult? result;
}
