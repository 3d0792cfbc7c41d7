namespace Framework.Communication.V1.Impl;

/// <summary>The answer to <see cref="GraphServerTimeRequest"/>: {"data":{"serverUnixTime": seconds}}.</summary>
public sealed class GraphServerTimeResponse
{
    public UnixTime? data;
}

/// <summary>The server's Unix time in seconds; null when the answer left it out.</summary>
public sealed class UnixTime
{
    public double? serverUnixTime;
}
