namespace Framework.Communication.V1;

/// <summary>A failed backend request: the reason, the HTTP status (0 when none) and the answer's body (null when none).</summary>
public sealed class ResponseException : Exception
{
    public ResponseException(string message)
        : base(message)
    {
    }

    public ResponseException(string message, long statusCode, string? response)
        : base(message)
    {
        StatusCode = statusCode;
        Response = response;
    }

    public long StatusCode { get; }

    public string? Response { get; }
}
