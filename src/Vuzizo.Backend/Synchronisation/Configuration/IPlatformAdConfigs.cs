namespace Vuzizo.Backend.Synchronisation;

/// <summary>The local ad configuration resource as the ad record reads it: the units of the three store platforms.</summary>
public interface IPlatformAdConfigs
{
    PlatformAdConfig AmazonAdConfig { get; }

    PlatformAdConfig AndroidAdConfig { get; }

    PlatformAdConfig IOSAdConfig { get; }
}
