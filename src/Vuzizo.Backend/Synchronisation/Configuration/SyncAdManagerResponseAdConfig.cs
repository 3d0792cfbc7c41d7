namespace Vuzizo.Backend.Synchronisation;

/// <summary>The ad units of the three store platforms, from the server or from the local ad configuration.</summary>
public class SyncAdManagerResponseAdConfig
{
    public PlatformAdConfig AmazonAdConfig;

    public PlatformAdConfig AndroidAdConfig;

    public PlatformAdConfig IOSAdConfig;

    /// <summary>A new record with copies of the resource's three platform values; none for a missing resource.</summary>
    public static SyncAdManagerResponseAdConfig? Parse(IPlatformAdConfigs? value) => value is null
        ? null
        : new SyncAdManagerResponseAdConfig
        {
            AmazonAdConfig = value.AmazonAdConfig,
            AndroidAdConfig = value.AndroidAdConfig,
            IOSAdConfig = value.IOSAdConfig,
        };
}
