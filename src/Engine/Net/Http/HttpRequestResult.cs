namespace Engine.Net.Http;

/// <summary>How a request ended.</summary>
public enum HttpRequestResult
{
    InProgress,

    /// <summary>The transfer ended with a status below 400.</summary>
    Success,

    /// <summary>No answer: connection, DNS, TLS, time-out, abort or a refused redirect.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or more.</summary>
    ProtocolError,
}
