namespace Vuzizo.App.Network;

/// <summary>Whether the device is online, and how good the connection is.</summary>
public interface INetworkManager
{
    bool IsOnline { get; }

    /// <summary>The quality of the last measured ping; <c>Error</c> when inactive, unknown or worse than very bad.</summary>
    NetworkQualityId GetNetworkQuality();
}
