namespace Framework.Communication.V1;

/// <summary>Whether the client is online, and over which kind of network it went online.</summary>
public interface INetworkStatus
{
    bool IsOnline { get; }

    NetworkType Type { get; }
}
