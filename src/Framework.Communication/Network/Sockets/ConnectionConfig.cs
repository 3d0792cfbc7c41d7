namespace Framework.Communication.V1;

/// <summary>
/// The settings of one socket connection, filled in by the owner of an authenticated socket: the address (with or
/// without a scheme), extra query parameters in the map's order, the ping interval (zero switches client pings
/// off) and the sub-protocol to offer.
/// </summary>
public sealed class ConnectionConfig
{
    public string? url;

    public IDictionary<string, string>? parameters;

    public TimeSpan pingInterval;

    public string? subProtocol;
}
