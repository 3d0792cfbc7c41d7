namespace Vuzizo.Backend.GraphQl;

/// <summary>A special event as the backend sends it: the table it is played at and its time span.</summary>
public class SyncSpecialEventResponse
{
    public int tableConfigId { get; set; }

    /// <summary>Unix time of the start.</summary>
    public long startTs { get; set; }

    /// <summary>Unix time of the end.</summary>
    public long endTs { get; set; }
}
