namespace Framework.Communication.V1.Impl;

/// <summary>How to open a socket: its address (with or without scheme), extra query parameters in order, the client ping interval (zero for none) and the sub-protocol to offer.</summary>
public class ConnectionConfig
{
    public string? url;

    /// <summary>Appended to the query string in the map's order, as given.</summary>
    public IDictionary<string, string>? parameters;

    public TimeSpan pingInterval;

    public string? subProtocol;
}
