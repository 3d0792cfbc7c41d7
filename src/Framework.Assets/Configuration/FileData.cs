namespace Pelorin.AssetManager;

/// <summary>One downloaded file of a bundle.</summary>
public sealed record FileData(string Id, byte[] Data);
