using Newtonsoft.Json;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>Overview of one album.</summary>
public class CollectionsAlbumOverview
{
    public int albumId;

    /// <summary>Display properties; the album selection shows the one named "name".</summary>
    public List<CollectionClientProperty>? clientProperties;

    public long itemsMaxCount;

    public long itemsOwnedCount;

    public long startTs;

    /// <summary>Set by the album selection; not part of any answer.</summary>
    [JsonIgnore]
    public bool IsCurrent { get; set; }
}
