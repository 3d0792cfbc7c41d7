namespace Vuzizo.Backend.Synchronisation;

/// <summary>A daily feature's settings: when it resets.</summary>
public class ClientConfigItemResponse
{
    public SyncResetOffsetResponse? resetOffset;

    public SyncResetOffsetResponse? ResetOffset => resetOffset;
}
