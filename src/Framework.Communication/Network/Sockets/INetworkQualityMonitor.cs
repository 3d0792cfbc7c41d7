namespace Framework.Communication.V1;

/// <summary>Round-trip times of the current connection's pings; zero when there is no connection or no sample.</summary>
public interface INetworkQualityMonitor
{
    TimeSpan AveragePingTime { get; }

    TimeSpan LastPingTime { get; }
}
