namespace Vuzizo.Backend.Synchronisation;

/// <summary>The ad settings of the synchronised configuration.</summary>
public class SyncAdManagerResponse
{
    /// <summary>Replaces the local ad configuration unless the app runs in ad test mode.</summary>
    public SyncAdManagerResponseAdConfig? adConfig;

    /// <summary>Device ids that get test ads.</summary>
    public string[]? testDevices;

    public SyncAdManagerResponseDailyBonusVideo? dailyBonusVideo;
}
