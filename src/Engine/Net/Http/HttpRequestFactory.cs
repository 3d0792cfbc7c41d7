namespace Engine.Net.Http;

/// <summary>Makes <see cref="EngineHttpRequest"/>s under one <see cref="PlainHttpPolicy"/>; bound once per program.</summary>
public sealed class HttpRequestFactory
{
    public HttpRequestFactory(PlainHttpPolicy policy)
    {
        ArgumentNullException.ThrowIfNull(policy);
        Policy = policy;
    }

    public PlainHttpPolicy Policy { get; }

    /// <summary>
    /// A request for <paramref name="url"/> with <paramref name="method"/> ("GET", "POST"…). Throws an
    /// argument error for a URL that is not absolute http(s) or that the policy refuses.
    /// </summary>
    public EngineHttpRequest Create(string url, string method) => new(Policy, url, method);
}
