namespace Framework.Communication.V1.Impl;

/// <summary>The public query for the server's Unix time.</summary>
public sealed class GraphServerTimeRequest
{
    public string query = "{serverUnixTime}";
}
