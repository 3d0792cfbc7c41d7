namespace Vuzizo.Integrations.Firebase;

/// <summary>What a short dynamic link is made of: the long link, the link domain, the two apps that open it and the path length.</summary>
public sealed record DynamicLinkComponents(
    Uri Link,
    string DomainUriPrefix,
    string AndroidPackageName,
    string IosBundleId,
    string IosCustomScheme,
    string IosAppStoreId,
    DynamicLinkPathLength PathLength);
