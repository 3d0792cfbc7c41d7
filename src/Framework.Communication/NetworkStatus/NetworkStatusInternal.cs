/*
 * Pairs the online flag with the network type and shares one offline value.
 */
namespace Framework.Communication.V1.Impl;

/// <summary>An immutable network status.</summary>
public sealed record NetworkStatusInternal(bool IsOnline, NetworkType Type) : INetworkStatus
{
    public static NetworkStatusInternal InstanceOffline { get; } = new(false, NetworkType.NotReachable);
}
