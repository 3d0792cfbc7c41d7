namespace Vuzizo.Backend.Synchronisation;

/// <summary>The hour and minute of a daily reset, read by the server clock.</summary>
public class SyncResetOffsetResponse
{
    public int hour;

    public int min;
}
