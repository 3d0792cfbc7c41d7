namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's packs for an album.</summary>
public class CollectionsPackInfo
{
    /// <summary>Packs the player holds in all.</summary>
    public long availablePackAmount;

    public List<CollectionsPacksByType>? packsByTypeList;
}
