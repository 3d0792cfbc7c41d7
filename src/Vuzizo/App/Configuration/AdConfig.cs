using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Configuration;

/// <summary>The ad units of the three store platforms, shipped as "Configurations/AdMob/AdConfig" (and its debug twin).</summary>
public sealed class AdConfig : IPlatformAdConfigs
{
    public PlatformAdConfig AmazonAdConfig { get; set; }

    public PlatformAdConfig AndroidAdConfig { get; set; }

    public PlatformAdConfig IOSAdConfig { get; set; }
}
