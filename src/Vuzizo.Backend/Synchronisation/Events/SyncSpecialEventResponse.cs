namespace Vuzizo.Backend.Synchronisation;

/// <summary>A special event: its name, its time span, its table and its texts.</summary>
public class SyncSpecialEventResponse
{
    public string? eventName;

    /// <summary>When the event is first announced.</summary>
    public long teasingTs;

    public long startTs;

    public long endTs;

    /// <summary>The special-event table it uses.</summary>
    public long tableConfigId;

    public string? mediaRootUrl;

    public List<SyncSpecialEventLocalizationResponse>? translations;
}
