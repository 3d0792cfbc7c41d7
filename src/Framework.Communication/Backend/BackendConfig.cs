namespace Framework.Communication.V1;

/// <summary>Where the backend is: its base URL (scheme, host, trailing "/") and the GraphQL paths.</summary>
public class BackendConfig
{
    /// <summary>All three absent; for the container.</summary>
    public BackendConfig()
    {
    }

    public BackendConfig(string baseUrl, string graphQlPrivateUrl, string graphQlPublicUrl)
    {
        ArgumentNullException.ThrowIfNull(baseUrl);
        ArgumentNullException.ThrowIfNull(graphQlPrivateUrl);
        ArgumentNullException.ThrowIfNull(graphQlPublicUrl);
        BaseUrl = baseUrl;
        GraphQlPrivateUrl = graphQlPrivateUrl;
        GraphQlPublicUrl = graphQlPublicUrl;
    }

    public virtual string? BaseUrl { get; }

    public virtual string? GraphQlPrivateUrl { get; }

    public virtual string? GraphQlPublicUrl { get; }
}
