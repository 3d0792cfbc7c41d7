namespace Framework.Communication.V1.Impl;

/// <summary>The ping round-trip times of a socket's current connection; zero without one.</summary>
public interface INetworkQualityMonitor
{
    TimeSpan AveragePingTime { get; }

    TimeSpan LastPingTime { get; }
}
