namespace Pelorin.AssetManager;

/// <summary>What a configuration document sets besides its repositories and bundles; null where it sets nothing.</summary>
/// <param name="ConfigId">The configuration id, or null to keep the current one.</param>
/// <param name="MaxConnections">The web loader's limit, or null to keep it (an empty document).</param>
/// <param name="AddressableRuntimePath">The URL of the addressable repository, or null when there is none.</param>
public sealed record ParsedConfiguration(string? ConfigId, int? MaxConnections, string? AddressableRuntimePath);
